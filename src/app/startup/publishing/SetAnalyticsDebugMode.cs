namespace Quillfen.App;

/// <summary>Tells build tools whether analytics should log. It does nothing in play.</summary>
public sealed class SetAnalyticsDebugMode : Scriptling
{
    [Header("看log: 把分析调试符号加入编译符号")]
    public bool DebugMode = true;
}
