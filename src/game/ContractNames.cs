using System.Diagnostics.CodeAnalysis;

// Names that break the naming rules of .editorconfig, kept because they are part of their classes' contracts:
// other code, data and the classes' descriptions know them by these names.

[assembly: SuppressMessage("Style", "IDE1006", Justification = "The class's contract names it so.",
    Scope = "member", Target = "~F:Quillfen.Game.Sdk._corvaneUtilsClass")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The class's contract names it so.",
    Scope = "member", Target = "~F:Quillfen.Game.Sdk._unionUtilsClass")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The class's contract names it so.",
    Scope = "member", Target = "~F:Quillfen.Game.Sdk.num")]
