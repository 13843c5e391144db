using System.Diagnostics.CodeAnalysis;

// Names that break the naming rules of .editorconfig, kept because they are part of their classes' contracts:
// other code, data and the classes' descriptions know them by these names.

[assembly: SuppressMessage("Style", "IDE1006", Justification = "The class's contract names it so.",
    Scope = "member", Target = "~F:Quillfen.Foundation.ObjectPool`1._pool")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The class's contract names it so.",
    Scope = "member", Target = "~F:Quillfen.Foundation.ObjectPool`1._prefab")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The class's contract names it so.",
    Scope = "member", Target = "~M:Quillfen.Foundation.RequiredComponentGetter`1.GetComponent``1(Kiln.GameObject)")]
