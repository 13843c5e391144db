namespace Quillfen.App;

public abstract partial class EasyDebugGui
{
    /// <summary>One end of an axis, as a button that repeats while it is held.</summary>
    /// <param name="downValue">The end: 1 or -1.</param>
    private sealed class AxisButton(string axisName, float downValue)
    {
        // Scaled seconds.
        private const float clickInterval = 0.5f;
        private const float LongAgo = -100f;

        private float lastDownTime = LongAgo;

        /// <summary>True when a click is due, which the call uses up.</summary>
        public bool TakeClick()
        {
            float axis = string.IsNullOrEmpty(axisName) ? 0f : Input.GetAxis(axisName);
            if (axis == 0f)
                lastDownTime = LongAgo;
            if (axis * downValue < 1f || Clock.Time - lastDownTime < clickInterval)
                return false;

            lastDownTime = Clock.Time;
            return true;
        }
    }
}
