namespace Quillfen.World;

/// <summary>
/// The project's <see cref="CharMotorRigidInfo"/> assets, loaded at their first use. There need be none.
/// </summary>
public static class CharMotorRigidInfoStorage
{
    public const string ResourceFolder = "Char Motor/Rigid Infos";

    private static readonly PerRun<List<CharMotorRigidInfo>> RigidInfos =
        new(() => Resources.LoadAll<CharMotorRigidInfo>(ResourceFolder));

    /// <summary>The first asset named exactly like the tag, or null.</summary>
    public static CharMotorRigidInfo? FindRigidInfoByTag(string tag)
    {
        foreach (CharMotorRigidInfo info in RigidInfos.Value)
        {
            if (info.Name == tag)
                return info;
        }

        return null;
    }

    internal static CharMotorRigidInfo? Of(Component? component) =>
        component is null ? null : FindRigidInfoByTag(component.GameObject.Tag);
}
