/*
 * Puts a group of objects, components and transitions into one on-or-off state, and fires an event
 * when that state is on. Switch holds two such groups and gives them opposite states, while
 * BranchSwitch derives its branches from this class. No record of the last state is kept here, so
 * it is the result checks in those callers that stop a repeated result from firing the event
 * again.
 */
namespace Quillfen.Flow;

public partial class Switch
{
    /// <summary>Things that are switched on and off together. Missing entries are skipped.</summary>
    public class ControlTargets
    {
        [Authored] private List<GameObject?> gameObjects = [];
        [Authored] private List<Scriptling?> behaviours = [];
        [Authored] private List<TransitionManager?> transitions = [];

        /// <summary>Invoked last, and only when switching on.</summary>
        [Authored] private KilnEvent triggerEvent = new();

        /// <summary>A summary for authoring tools, with a line for each list that holds something.</summary>
        public string Description => string.Concat(
            Line("激活GameObject: ", gameObjects, target => target.OrNull()?.Name),
            Line("开启Behaviour: ", behaviours, it => it.IsPresent() ? $"{it.Name}.{it.GetType().Name}" : null),
            Line("Transition In: ", transitions, target => target.OrNull()?.Name),
            Line(
                "Event触发执行: ",
                triggerEvent.Bindings,
                call => call.Target.IsPresent() ? $"{call.Target.Name}.{call.Operation}" : null));

        public void UpdateControl(bool isOn)
        {
            foreach (GameObject? gameObject in gameObjects)
                gameObject.OrNull()?.SetActive(isOn);
            foreach (Scriptling? behaviour in behaviours)
                behaviour.OrNull()?.Enabled = isOn;
            foreach (TransitionManager? transition in transitions)
                transition.OrNull()?.IsStateIn = isOn;

            if (isOn)
                triggerEvent.Invoke();
        }

        /// <summary>
        /// Only an empty list drops its label: the count is taken before OfType removes the nulls,
        /// so a list of missing entries still yields a line.
        /// </summary>
        private static string Line<T>(string label, IReadOnlyList<T> entries, Func<T, string?> describe) =>
            entries.Count == 0 ? "" : $" - {label}{string.Join(", ", entries.Select(describe).OfType<string>())}\n";
    }
}
