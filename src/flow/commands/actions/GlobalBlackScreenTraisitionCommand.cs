namespace Quillfen.Flow;

/// <summary>Fades the global black screen in or out.</summary>
public sealed class GlobalBlackScreenTraisitionCommand : TransitionCommandBase
{
    public override TransitionManager Transition => GlobalBlackScreenTransition.Instance;
}
