namespace Quillfen.App;

public sealed partial class ResolutionSlider
{
    /// <summary>
    /// Sits on the slider's object and tells when it is dragged, so that it is not resized under the hand.
    /// </summary>
    public sealed class DragListener : Scriptling, IBeginDragHandler, IEndDragHandler
    {
        public event Action? DragEnded;

        [Authored] public bool LogInfo { get; set; }

        public bool IsDragging { get; private set; }

        public void OnBeginDrag(PointerEventData eventData)
        {
            if (LogInfo)
                Log.Info("Drag began", this);
            IsDragging = true;
        }

        public void OnEndDrag(PointerEventData eventData)
        {
            if (LogInfo)
                Log.Info("Drag ended", this);
            IsDragging = false;
            DragEnded?.Invoke();
        }

        protected override void OnDeactivate() => IsDragging = false;
    }
}
