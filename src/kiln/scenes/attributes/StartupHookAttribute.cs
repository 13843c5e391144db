namespace Kiln;

/// <summary>Marks a static method without arguments that the engine calls once as it starts.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class StartupHookAttribute(StartupMoment moment) : Attribute
{
    public StartupMoment Moment => moment;
}
