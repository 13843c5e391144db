namespace Quillfen.App;

/// <summary>
/// Signs the player in at its first frame. Off mobile platforms, or when they are signed in already, it raises nothing.
/// </summary>
public sealed class AuthenticateSocial : Scriptling
{
    [Authored] public KilnEvent OnSuccess { get; private set; } = new();

    [Authored] public KilnEvent OnFail { get; private set; } = new();

    /// <summary>Takes the social service's answer.</summary>
    public void ProcessAuthentication(bool success)
    {
        Log.Info($"Social authentication result: {(success ? "Success" : "Fail")}");
        (success ? OnSuccess : OnFail).Invoke();
    }

    protected override void OnFirstFrame()
    {
        SocialUser user = Application.Social.LocalUser;
        if (!Application.IsMobile || user.IsAuthenticated)
            return;

        Log.Info($"Start social authenticating. LocalUser id = {user.Id}, userName = {user.UserName}");
        Application.Social.Authenticate(ProcessAuthentication);
    }
}
