/*
 * Checks that a locale name gives its language whatever its case, separator or encoding suffix,
 * that a script or region picks the kind of Chinese, and that "C" and null give Unknown.
 */
namespace Kiln.Tests;

public class LocalesTests
{
    [Theory]
    [InlineData("de_DE.UTF-8", SystemLanguage.German)]
    [InlineData("PT-br", SystemLanguage.Portuguese)]
    [InlineData("zh", SystemLanguage.Chinese)]
    [InlineData("zh_TW", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-Hans-HK", SystemLanguage.ChineseSimplified)]
    [InlineData("C", SystemLanguage.Unknown)]
    [InlineData(null, SystemLanguage.Unknown)]
    public void LocaleNamesGiveTheirLanguage(string? locale, SystemLanguage expected) =>
        Assert.Equal(expected, Locales.ToLanguage(locale));
}
