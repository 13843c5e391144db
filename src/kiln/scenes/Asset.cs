namespace Kiln;

/// <summary>Data that lives outside the scenes and is shared by whatever refers to it.</summary>
public abstract class Asset : KilnObject
{
    public sealed override string Name { get; set; } = "";

    /// <summary>
    /// Runs once the fields are set, when the asset was loaded, instantiated or made by <see cref="Create{T}"/>.
    /// </summary>
    protected virtual void OnLoaded()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>Makes an asset that exists only in memory.</summary>
    public static T Create<T>(string name = "") where T : Asset
    {
        var asset = (T)DataType.Of(typeof(T)).Create();
        asset.Name = name;
        asset.FinishLoading();
        return asset;
    }

    /// <summary>A new asset that holds whatever this one does outside its data fields, which are copied next.</summary>
    internal virtual Asset StartCopy() => (Asset)DataType.Of(GetType()).Create();

    internal void FinishLoading() => Run(OnLoaded);

    private protected sealed override void TearDown()
    {
        IsDestroyed = true;
        Run(OnDestroy);
    }

    private void Run(Action hook) => hook.InvokeLogged(static run => run());
}
