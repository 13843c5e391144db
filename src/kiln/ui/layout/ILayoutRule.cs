namespace Kiln;

/// <summary>Sizes its own rectangle or places its children, whenever the canvas is laid out, parents first.</summary>
internal interface ILayoutRule
{
    void Apply();
}
