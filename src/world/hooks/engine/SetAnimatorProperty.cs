namespace Quillfen.World;

/// <summary>Lets event lists write one parameter of an animator. Without an animator it does nothing.</summary>
public sealed class SetAnimatorProperty : Scriptling
{
    [Authored] private Animator? targetAnimator;
    [Authored] private string propertyName = "Progress";

    public void SetFloat(float value) => targetAnimator.OrNull()?.SetFloat(propertyName, value);

    public void SetFloat(int intValue) => SetFloat((float)intValue);

    public void SetInteger(int value) => targetAnimator.OrNull()?.SetInteger(propertyName, value);

    /// <summary>Writes the integer parameter, truncating toward zero.</summary>
    public void SetIngeter(float floatValue) => SetInteger((int)floatValue);

    public void SetBool(bool value) => targetAnimator.OrNull()?.SetBool(propertyName, value);

    /// <summary>Any value above 0 is true.</summary>
    public void SetBool(float floatValue) => SetBool(floatValue > 0f);

    protected override void OnAddedInEditor() => targetAnimator = GetComponentInParent<Animator>();
}
