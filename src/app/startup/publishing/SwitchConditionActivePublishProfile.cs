namespace Quillfen.App;

/// <summary>Met in builds made with one of the listed profiles.</summary>
public sealed class SwitchConditionActivePublishProfile : SwitchConditionValueInList<PublishProfileRoot?>
{
    protected override PublishProfileRoot? CurrentValue => ActivePublishProfileInfo.Instance.ActiveProfile;

    protected override string ValueTypeName => "当前Publish Profile";
}
