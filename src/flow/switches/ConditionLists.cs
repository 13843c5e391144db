namespace Quillfen.Flow;

/// <summary>Listening to a whole list of conditions, whose entries may be missing.</summary>
internal static class ConditionLists
{
    extension(IReadOnlyList<SwitchCondition?> conditions)
    {
        public void Subscribe(SwitchCondition.BasicEventHandler handler)
        {
            for (int i = 0; i < conditions.Count; i++)
                conditions[i].OrNull()?.ConditionChanged += handler;
        }

        public void Unsubscribe(SwitchCondition.BasicEventHandler handler)
        {
            for (int i = 0; i < conditions.Count; i++)
                conditions[i]?.ConditionChanged -= handler;
        }
    }
}
