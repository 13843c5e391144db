namespace Quillfen.World;

/// <summary>Calls a method by name, with one value, on each instance or on an object inside it.</summary>
public sealed class PrefabSpawnerMessageSender : PrefabSpawnerAddOn
{
    /// <summary>Each name is looked for at any depth under the one before. Empty means the instance itself.</summary>
    [Authored] private List<string> childPath = [];

    [Authored] private string methodName = "DoSomething";

    /// <summary>Which of the values is sent. Writing a value does not change it.</summary>
    [Authored] private MessageValueType valueType;

    public enum MessageValueType
    {
        Int,
        Float,
        Bool,
        String,
        Transform,
        Object,
    }

    [Authored, VisibleByEnumProperty(nameof(valueType), (int)MessageValueType.Int)]
    public int ValueInt { get; set; }

    [Authored, VisibleByEnumProperty(nameof(valueType), (int)MessageValueType.Float)]
    public float ValueFloat { get; set; }

    [Authored, VisibleByEnumProperty(nameof(valueType), (int)MessageValueType.Bool)]
    public bool ValueBool { get; set; }

    [Authored, VisibleByEnumProperty(nameof(valueType), (int)MessageValueType.String)]
    public string ValueString { get; set; } = "";

    [Authored, VisibleByEnumProperty(nameof(valueType), (int)MessageValueType.Transform)]
    public Transform? ValueTransform { get; set; }

    [Authored, VisibleByEnumProperty(nameof(valueType), (int)MessageValueType.Object)]
    public KilnObject? ValueObject { get; set; }

    [Authored] private bool logInfo;

    private object? Value => valueType switch
    {
        MessageValueType.Int => ValueInt,
        MessageValueType.Float => ValueFloat,
        MessageValueType.Bool => ValueBool,
        MessageValueType.String => ValueString,
        MessageValueType.Transform => ValueTransform,
        MessageValueType.Object => ValueObject,
        _ => null,
    };

    protected override void OnSpawned(GameObject instance)
    {
        Transform? target = TransformFinder.FindChildByPath(instance.Transform, childPath);
        object? value = Value;
        if (target is null)
        {
            string path = string.Join('/', childPath);
            Log.Warning($"Failed to find SendMessage target for instance {instance} in childPath: {path}", instance);
        }
        else
        {
            target.GameObject.SendMessage(methodName, value);
        }

        if (logInfo)
            Log.Info($"Send message {methodName} with value {value} to {target}", this);
    }
}
