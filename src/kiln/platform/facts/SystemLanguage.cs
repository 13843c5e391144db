namespace Kiln;

/// <summary>The language that the operating system is set to.</summary>
public enum SystemLanguage
{
    /// <summary>Any language that is not listed here.</summary>
    Unknown,
    Arabic,

    /// <summary>Chinese, where the system does not say in which script.</summary>
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    Danish,
    Dutch,
    English,
    Finnish,
    French,
    German,
    Hungarian,
    Italian,
    Japanese,
    Korean,
    Norwegian,
    Polish,
    Portuguese,
    Russian,
    Spanish,
    Turkish,
}
