namespace Quillfen.Game;

/// <summary>
/// An on-screen drive button: sends its value to the car while it is held, and 0 when it is released. It also offers
/// the two operations that are given as rewards.
/// </summary>
public class OperateMove : Scriptling, IPointerDownHandler, IPointerUpHandler
{
    private static readonly PerRun<JavaRunnable> LoadNextLevel =
        new(() => Sdk.OnMainThread(() => Scenes.Load(Scenes.Active.BuildIndex + 1)));

    /// <summary>The car's input object, looked up among the active objects at every press.</summary>
    [Authored] private string path = "Player Car/input";

    [Authored] private bool isVertical;

    /// <summary>Counts only when the button is not vertical.</summary>
    [Authored] private bool isHorizontal;

    [Authored] private int value;

    /// <summary>What <see cref="OnRemove"/> hides.</summary>
    [Authored] private GameObject? obj;

    public void OnPointerDown(PointerEventData eventData) => Send(value);

    public void OnPointerUp(PointerEventData eventData) => Send(0f);

    /// <summary>Goes to the next scene of the build list, without a fade, once the reward is earned.</summary>
    public void OnNext() => Sdk.ShowReward(LoadNextLevel.Value);

    public void OnRemove() => Sdk.ShowReward(Sdk.OnMainThread(() => obj.OrNull()?.SetActive(false)));

    private void Send(float strength)
    {
        PlayerMoveInput? input = SceneSearch.AtPath(path)?.GetComponent<PlayerMoveInput>();
        if (isVertical)
            input?.OnVertical(strength);
        else if (isHorizontal)
            input?.OnHorizontal(strength);
    }
}
