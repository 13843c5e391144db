namespace Quillfen.Flow;

/// <summary>Lets event lists drive the global black screen, to which no scene can refer.</summary>
public sealed class GlobalBlackScreenTransitionFunctions : Scriptling
{
    public void TintBlack() => GlobalBlackScreenTransition.Instance.color = Color.Black;

    public void TintWhite() => GlobalBlackScreenTransition.Instance.color = Color.White;

    public void TransitionIn() => TransitionIn(false);

    public void TransitionIn(bool instant) => GlobalBlackScreenTransition.Instance.TransitionIn(instant);

    public void TransitionOut() => TransitionOut(false);

    public void TransitionOut(bool instant) => GlobalBlackScreenTransition.Instance.TransitionOut(instant);
}
