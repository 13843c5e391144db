namespace Quillfen.Flow;

/// <summary>Met while the player is signed in to the platform's social service. Changes are not announced.</summary>
public sealed class SwitchConditionSocialAuth : SwitchCondition
{
    [Authored] private bool metConditionInEditor = true;

    public override bool HasMetCondition =>
        Application.IsEditor ? metConditionInEditor : Application.Social.LocalUser.IsAuthenticated;

    public override string ConditionDescription => "Social登录成功";
}
