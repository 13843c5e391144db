namespace Quillfen.Foundation;

/// <summary>Per-axis setters, searches by exact name, and distances.</summary>
public static class TransformExtensionMethods
{
    extension(Transform transform)
    {
        public void SetPositionX(float x) => transform.Position = transform.Position.WithX(x);

        public void SetPositionY(float y) => transform.Position = transform.Position.WithY(y);

        public void SetPositionZ(float z) => transform.Position = transform.Position.WithZ(z);

        public void SetLocalPositionX(float x) => transform.LocalPosition = transform.LocalPosition.WithX(x);

        public void SetLocalPositionY(float y) => transform.LocalPosition = transform.LocalPosition.WithY(y);

        public void SetLocalPositionZ(float z) => transform.LocalPosition = transform.LocalPosition.WithZ(z);

        public void SetLocalEulerAngleX(float x) => transform.LocalEulerAngles = transform.LocalEulerAngles.WithX(x);

        public void SetLocalEulerAngleY(float y) => transform.LocalEulerAngles = transform.LocalEulerAngles.WithY(y);

        public void SetLocalEulerAngleZ(float z) => transform.LocalEulerAngles = transform.LocalEulerAngles.WithZ(z);

        public void SetLocalScaleX(float x) => transform.LocalScale = transform.LocalScale.WithX(x);

        public void SetLocalScaleY(float y) => transform.LocalScale = transform.LocalScale.WithY(y);

        public void SetLocalScaleZ(float z) => transform.LocalScale = transform.LocalScale.WithZ(z);

        public void SetUniformLocalScale(float scale) => transform.LocalScale = new(scale);

        /// <summary>Takes the target's world pose. A missing target changes nothing.</summary>
        public void CopyPositionRotation(Transform? target)
        {
            if (target.IsPresent())
                transform.SetPose(target.Position, target.Rotation);
        }

        /// <summary>The nearest ancestor of that name, not counting the transform itself.</summary>
        public Transform? FindParent(string name) =>
            transform.Parent is not { } parent ? null : parent.Name == name ? parent : parent.FindParent(name);

        /// <summary>The nearest such component on the object itself or above it, on inactive objects too.</summary>
        public T? FindComponentInParent<T>()
            where T : class =>
            transform.GetComponent<T>() ?? transform.Parent?.FindComponentInParent<T>();

        /// <summary>The first of that name, depth first, starting with the transform itself.</summary>
        public Transform? FindChildDeep(string name)
        {
            if (transform.Name == name)
                return transform;

            foreach (var child in transform.Children)
            {
                if (child.FindChildDeep(name) is { } found)
                    return found;
            }

            return null;
        }

        /// <summary>Every descendant of that name, depth first, without the transform itself.</summary>
        public List<Transform> FindChildrenDeep(string name)
        {
            var found = new List<Transform>();
            CollectDescendants(transform, name, found);
            return found;
        }

        public float DistanceTo(Vector3 position) => Vector3.Distance(transform.Position, position);

        public float DistanceTo(Component other) => transform.DistanceTo(other.Transform.Position);

        public float DistanceTo(GameObject other) => transform.DistanceTo(other.Transform.Position);

        public float SqrDistanceTo(Vector3 position) => Vector3.DistanceSquared(transform.Position, position);

        public float SqrDistanceTo(Component other) => transform.SqrDistanceTo(other.Transform.Position);

        public float SqrDistanceTo(GameObject other) => transform.SqrDistanceTo(other.Transform.Position);

        /// <summary>The local rotation that would give the transform this world rotation.</summary>
        public Quaternion WorldToLocalRotationInParent(Quaternion worldRotation) =>
            transform.Parent is { } parent
                ? MathAddons.QuaternionFromToRotation(parent.Rotation, worldRotation)
                : worldRotation;

        /// <summary>The names from the root down to the transform, joined by "/".</summary>
        public string HierarchyName() => transform.Path;
    }

    private static void CollectDescendants(Transform parent, string name, List<Transform> found)
    {
        foreach (var child in parent.Children)
        {
            if (child.Name == name)
                found.Add(child);
            CollectDescendants(child, name, found);
        }
    }
}
