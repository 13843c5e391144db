namespace Quillfen.App;

/// <summary>Reads the parameters of a URL or of a bare query.</summary>
public static class URLParams
{
    private const string NameStarters = "?&#";

    /// <summary>
    /// The last value given for exactly that name, up to the next ampersand and not decoded. Empty when there is none.
    /// </summary>
    public static string GetURLParam(string? paramName, string? url)
    {
        if (string.IsNullOrEmpty(paramName) || string.IsNullOrEmpty(url))
            return "";

        string prefix = $"{paramName}=";
        for (int start = url.Length - prefix.Length; start >= 0; start--)
        {
            if ((start == 0 || NameStarters.Contains(url[start - 1])) && url.AsSpan(start).StartsWith(prefix))
                return url[(start + prefix.Length)..].Split('&', 2)[0];
        }

        return "";
    }
}
