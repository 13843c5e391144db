using System.Globalization;

namespace Quillfen.Foundation;

/// <summary>A chain of arithmetic on numbers and constants, worked strictly from left to right.</summary>
public sealed class NumberBehaviourCalc : ComputedNumberBehaviour
{
    [Authored] private NumberSource number = new();
    [Authored] private List<Expression> expressions = [];

    private float result;

    private NumberWatch Watch => field ??= new((_, _) => Calculate());

    /// <summary>Works the chain out again and raises the change event, even for an unchanged result.</summary>
    [ContextCommand("Calculate")]
    public void Calculate()
    {
        float left = number.Number;
        foreach (var expression in expressions)
            left = expression.ApplyTo(left);

        float previous = result;
        result = left;
        OnValueAsFloatChanged(left - previous);
    }

    /// <summary>The formula, such as "((a + b) × c) - d".</summary>
    public override string ToString() =>
        expressions.Count == 0
            ? $"= {number}"
            : expressions.Skip(1).Aggregate($"{number}{expressions[0]}", (soFar, next) => $"({soFar}){next}");

    protected override float ReadResult()
    {
        if (!Application.IsPlaying)
            Calculate();
        return result;
    }

    protected override void OnActivate()
    {
        Calculate();
        if (!IsActiveAndEnabled)
            return;

        Watch.Follow(number.NumberBehaviour);
        foreach (var expression in expressions)
            Watch.Add(expression.Number.NumberBehaviour);
    }

    protected override void OnDeactivate() => Watch.Clear();

    /// <summary>An operand: a number component or, without one, a constant.</summary>
    public sealed class NumberSource
    {
        [Authored] public NumberBehaviour? NumberBehaviour { get; private set; }

        [Authored, InvisibleByRefPropertyNotNull("numberBehaviour")] private float number;

        public float Number => Get(NumberBehaviour, number);

        public override string ToString() =>
            NumberBehaviour.IsPresent() ? NumberBehaviour.Name : number.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>One link of the chain: an operation and its right operand.</summary>
    public sealed class Expression
    {
        [Authored] private OperationType operation;

        public enum OperationType
        {
            Add,
            Substract,
            Multiply,
            Divide,

            /// <summary>The remainder, with the sign of the left operand.</summary>
            Modulus,
            Max,
            Min,
        }

        [Authored] public NumberSource Number { get; private set; } = new();

        public float ApplyTo(float left) => operation switch
        {
            OperationType.Add => left + Number.Number,
            OperationType.Substract => left - Number.Number,
            OperationType.Multiply => left * Number.Number,
            OperationType.Divide => left / Number.Number,
            OperationType.Modulus => left % Number.Number,
            OperationType.Max => MathF.Max(left, Number.Number),
            OperationType.Min => MathF.Min(left, Number.Number),
            _ => 0f,
        };

        public override string ToString() => operation switch
        {
            OperationType.Add => $" + {Number}",
            OperationType.Substract => $" - {Number}",
            OperationType.Multiply => $" × {Number}",
            OperationType.Divide => $" ÷ {Number}",
            OperationType.Modulus => $" % {Number}",
            OperationType.Max => $" MAX {Number}",
            OperationType.Min => $" MIN {Number}",
            _ => "",
        };
    }
}
