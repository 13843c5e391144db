namespace Kiln;

/// <summary>Recognises a control from frame to frame, by who draws it and how many it drew before.</summary>
internal readonly record struct GuiControlId(Scriptling? Owner, int Index);
