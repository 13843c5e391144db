using System.Diagnostics.CodeAnalysis;

// Names that break the naming rules of .editorconfig, kept because they are part of their classes' contracts:
// other code, data and the classes' descriptions know them by these names.

[assembly: SuppressMessage("Style", "IDE1006", Justification = "The class's contract names it so.",
    Scope = "type", Target = "~T:Quillfen.Flow.Fsm`2")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The class's contract names it so.",
    Scope = "type", Target = "~T:Quillfen.Flow.IFsmState`2")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The class's contract names it so.",
    Scope = "type", Target = "~T:Quillfen.Flow.SimpleFsmState`2")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The class's contract names it so.",
    Scope = "type", Target = "~T:Quillfen.Flow.SimpleFsmStateBehavior`2")]
