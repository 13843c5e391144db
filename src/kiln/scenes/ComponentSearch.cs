namespace Kiln;

/// <summary>
/// Component look-ups by class, base class or interface. Searches of children are depth first, and searches of
/// children and of parents both begin with the object itself, even when it is inactive.
/// </summary>
public static class ComponentSearch
{
    extension(GameObject gameObject)
    {
        public Component? GetComponent(Type type) => gameObject.ComponentList.Find(type.IsInstanceOfType);

        public T GetOrAddComponent<T>() where T : Scriptling =>
            gameObject.GetComponent<T>() ?? gameObject.AddComponent<T>();

        public List<T> GetComponents<T>() where T : class
        {
            List<T> found = [];
            gameObject.CollectComponents(found);
            return found;
        }

        /// <summary>Appends to a list of the caller's, for paths that must not allocate.</summary>
        public void CollectComponents<T>(List<T> found) where T : class
        {
            foreach (Component component in gameObject.ComponentList)
            {
                if (component is T match)
                    found.Add(match);
            }
        }

        public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
        {
            if (gameObject.GetComponent<T>() is { } own)
                return own;

            foreach (Transform child in gameObject.Transform.ChildList)
            {
                if ((includeInactive || child.GameObject.ActiveSelf)
                    && child.GameObject.GetComponentInChildren<T>(includeInactive) is { } match)
                {
                    return match;
                }
            }

            return null;
        }

        public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
        {
            List<T> found = [];
            gameObject.CollectComponentsInChildren(found, includeInactive);
            return found;
        }

        /// <summary>Appends to a list of the caller's, for paths that must not allocate.</summary>
        public void CollectComponentsInChildren<T>(List<T> found, bool includeInactive = false) where T : class
        {
            gameObject.CollectComponents(found);
            foreach (Transform child in gameObject.Transform.ChildList)
            {
                if (includeInactive || child.GameObject.ActiveSelf)
                    child.GameObject.CollectComponentsInChildren(found, includeInactive);
            }
        }

        public T? GetComponentInParent<T>() where T : class
        {
            for (Transform? node = gameObject.Transform; node is not null; node = node.Parent)
            {
                if (node.GameObject.GetComponent<T>() is { } match)
                    return match;
            }

            return null;
        }
    }
}
