namespace Kiln;

/// <summary>Whose axes a movement is given in.</summary>
public enum Space
{
    World,
    Self,
}
