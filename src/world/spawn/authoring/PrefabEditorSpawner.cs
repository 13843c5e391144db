namespace Quillfen.World;

/// <summary>Names a template for an authoring tool. It does nothing in play: use <see cref="PrefabSpawner"/>.</summary>
public sealed class PrefabEditorSpawner : Scriptling
{
    [Authored, Header("即将弃用，请使用PrefabSpawner")] public GameObject? Prefab { get; set; }
}
