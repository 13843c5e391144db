namespace Quillfen.Flow;

/// <summary>Turns its object by a random angle.</summary>
public sealed class RotateRandomVariator : Variator
{
    [Authored] private RotateRandomVariation?[] variations = [new()];

    public enum RotateMethod
    {
        /// <summary>Adds to the rotation, about the object's own axis.</summary>
        Rotate = 0,
        SetLocalRotation = 1,
    }

    public override IReadOnlyList<Variation?> Variations => variations;

    public sealed class RotateRandomVariation : Variation
    {
        [Authored] private Vector3 axis = Vector3.UnitY;
        [Authored] private RandomRangeFloat randomAngle = new(-180f, 180f);

        /// <summary>Degrees. The angle is rounded to a multiple of this, unless it is 0.</summary>
        [Authored] private float angleStep = 15f;

        [Authored] private RotateMethod rotateMethod;

        public override void Apply(GameObject gameObject)
        {
            float angle = randomAngle.RandomValue;
            if (angleStep != 0f)
                angle = angleStep * MathF.Round(angle / angleStep);

            if (rotateMethod == RotateMethod.Rotate)
                gameObject.Transform.Rotate(Quaternion.AngleAxis(angle, axis));
            else
                gameObject.Transform.LocalEulerAngles = axis * angle;
        }

        public override List<KilnObject> GetModifiedObjects(GameObject gameObject) => [gameObject.Transform];
    }
}
