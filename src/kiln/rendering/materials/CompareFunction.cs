namespace Kiln;

/// <summary>When a pixel is drawn, by its depth against that of what is already there.</summary>
public enum CompareFunction
{
    Disabled,
    Never,
    Less,
    Equal,
    LessEqual,
    Greater,
    NotEqual,
    GreaterEqual,
    Always,
}
