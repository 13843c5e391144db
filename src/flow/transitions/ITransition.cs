namespace Quillfen.Flow;

/// <summary>Something that can be shown and hidden, with an effect or at once.</summary>
public interface ITransition
{
    void TransitionIn();

    void TransitionIn(bool instant);

    void TransitionOut();

    void TransitionOut(bool instant);
}
