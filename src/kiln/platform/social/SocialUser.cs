namespace Kiln;

/// <summary>A player as the social service knows them.</summary>
public sealed record SocialUser(string Id, string UserName, bool IsAuthenticated)
{
    /// <summary>The local user before signing in.</summary>
    public static SocialUser Guest { get; } = new("", "", IsAuthenticated: false);
}
