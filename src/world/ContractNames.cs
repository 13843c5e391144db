using System.Diagnostics.CodeAnalysis;

// Names that break the naming rules of .editorconfig, kept because they are part of their classes' contracts:
// other code, data and the classes' descriptions know them by these names.

[assembly: SuppressMessage("Style", "IDE1006", Justification = "The class's contract names it so.",
    Scope = "member", Target = "~F:Quillfen.World.RuntimeSharedMaterialsStorage.globalInstance")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The class's contract names it so.",
    Scope = "member", Target = "~M:Quillfen.World.Trail.insertPoint")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The class's contract names it so.",
    Scope = "member", Target = "~M:Quillfen.World.TrailArc.findCoordinates(System.Int32)")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The class's contract names it so.",
    Scope = "member", Target = "~M:Quillfen.World.TrailArc.printAllPoints")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The class's contract names it so.",
    Scope = "member", Target = "~M:Quillfen.World.TrailArc.printPoints")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The class's contract names it so.",
    Scope = "member", Target = "~P:Quillfen.World.TrailArc.emit")]
