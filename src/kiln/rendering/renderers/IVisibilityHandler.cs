namespace Kiln;

/// <summary>For a component beside a renderer. It is told also while it is disabled.</summary>
public interface IVisibilityHandler
{
    /// <summary>Runs after the first frame in which any camera saw the renderer.</summary>
    void OnBecameVisible();

    /// <summary>Runs after the first frame in which no camera saw it.</summary>
    void OnBecameInvisible();
}
