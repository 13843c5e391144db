namespace Quillfen.Foundation;

/// <summary>Holds one content object and hands it to the content displayers on and under its object.</summary>
public class ContentDisplayerRootBehavior<T> : ContentDisplayerChildBehavior<T>
{
    public delegate void DisplayUpdatedEventHandler(ContentDisplayerRootBehavior<T> source, T? content);

    public delegate void ContentChangedEventHandler(
        ContentDisplayerRootBehavior<T> source, T? oldContent, T? newContent);

    /// <summary>Raised after every update of the children, for the same content too.</summary>
    public event DisplayUpdatedEventHandler? DisplayUpdated;

    /// <summary>Raised for another content object, before the children see it.</summary>
    public event ContentChangedEventHandler? ContentChanged;

    public T? Content { get; private set; }

    /// <summary>In hierarchy order, inactive ones included. They are collected once, at the first use.</summary>
    public IReadOnlyList<ContentDisplayerChildBehavior<T>> Children => field ??= CollectChildren();

    public override void UpdateDisplay(T? content)
    {
        var previous = Content;
        if (!ReferenceEquals(previous, content))
        {
            Content = content;
            ContentChanged?.Invoke(this, previous, content);
        }

        foreach (var child in Children)
            child.OrNull()?.UpdateDisplay(Content);
        DisplayUpdated?.Invoke(this, Content);
    }

    public void UpdateDisplayOfCurrentContent() => UpdateDisplay(Content);

    public TChild? FindChild<TChild>()
        where TChild : ContentDisplayerChildBehavior<T> =>
        Children.OfType<TChild>().FirstOrDefault();

    public List<TChild> FindChildren<TChild>()
        where TChild : ContentDisplayerChildBehavior<T> =>
        [.. Children.OfType<TChild>()];

    private List<ContentDisplayerChildBehavior<T>> CollectChildren()
    {
        var children = new List<ContentDisplayerChildBehavior<T>>();
        foreach (var child in GetComponentsInChildren<ContentDisplayerChildBehavior<T>>(includeInactive: true))
        {
            if (child is not ContentDisplayerRootBehavior<T> || child.GameObject != GameObject)
            {
                children.Add(child);
            }
            else if (child != this)
            {
                Log.Warning(
                    "You shouldn't attach more than 1 ContentDisplayerRootBehavior in the same GameObject! "
                    + "It may cause infinite loop when UpdateDisplay.");
            }
        }

        return children;
    }
}
