using System.Globalization;
using System.Reflection;

namespace VRMorvane.Platform;

/// <summary>
/// One setting, read-out or action of an options object, as the <see cref="DebugConsole"/> shows it. Values are
/// written through the object's own property, after being held to the option's range.
/// </summary>
public sealed class ConsoleOption
{
    // The owner's own exception is logged, not the reflection wrapper around it.
    private const BindingFlags Unwrapped = BindingFlags.DoNotWrapExceptions;

    private readonly object _owner;
    private readonly PropertyInfo? _property;
    private readonly MethodInfo? _method;

    private ConsoleOption(object owner, MemberInfo member, ConsoleOptionAttribute option, ConsoleRangeAttribute? range)
    {
        _owner = owner;
        Name = member.Name;
        Category = option.Category;
        Label = option.Label;
        Sort = option.Sort;
        if (member is PropertyInfo property)
        {
            _property = property;
            Kind = KindOf(property.PropertyType);
            IsReadOnly = property.SetMethod is not { IsPublic: true };
        }
        else
        {
            _method = (MethodInfo)member;
            Kind = ConsoleOptionKind.Action;
        }
        if (range is not null)
            Range = (range.Min, range.Max);
        Step =
            range is { Step: > 0 } ? range.Step
            : Kind == ConsoleOptionKind.Fraction ? 0.1
            : 1;
    }

    /// <summary>The member's name, which is also the name its change notification carries.</summary>
    public string Name { get; }
    public string Category { get; }
    public string Label { get; }
    public int Sort { get; }
    public ConsoleOptionKind Kind { get; }
    public bool IsReadOnly { get; }
    public (double Min, double Max)? Range { get; }
    public double Step { get; }

    /// <summary>The current value; null for an action.</summary>
    public object? Value => _property?.GetValue(_owner);

    /// <summary>The value as the console writes it: fractions with up to three decimals, flags as オン and オフ.</summary>
    public string Text =>
        Value switch
        {
            null => "",
            bool flag => flag ? "オン" : "オフ",
            float or double => Convert
                .ToDouble(Value, CultureInfo.InvariantCulture)
                .ToString("0.###", CultureInfo.InvariantCulture),
            var other => Convert.ToString(other, CultureInfo.InvariantCulture) ?? "",
        };

    internal static ConsoleOption? From(object owner, MemberInfo member)
    {
        if (member.GetCustomAttribute<ConsoleOptionAttribute>() is not { } option)
            return null;
        if (member is MethodInfo { } method && method.GetParameters().Length != 0)
            throw new ArgumentException($"The console action {method.Name} must take no arguments.");
        return new ConsoleOption(owner, member, option, member.GetCustomAttribute<ConsoleRangeAttribute>());
    }

    /// <summary>Writes a value: a number is held to the range, a text is read in the option's own kind. False when refused.</summary>
    public bool Set(object? value)
    {
        if (_property is null || IsReadOnly)
            return false;
        object? converted;
        try
        {
            converted = Kind switch
            {
                ConsoleOptionKind.Flag => Convert.ToBoolean(value, CultureInfo.InvariantCulture),
                ConsoleOptionKind.Whole => (int)Math.Round(Clamp(ToNumber(value)), MidpointRounding.ToEven),
                ConsoleOptionKind.Fraction => Convert.ChangeType(
                    Clamp(ToNumber(value)),
                    _property.PropertyType,
                    CultureInfo.InvariantCulture
                ),
                _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
            };
        }
        catch (Exception exception) when (exception is FormatException or InvalidCastException or OverflowException)
        {
            return false;
        }
        SystemLog.Guard(() => _property.SetValue(_owner, converted, Unwrapped, null, null, null));
        return true;
    }

    /// <summary>Moves a number by its step, up or down, within its range.</summary>
    public bool Nudge(int direction)
    {
        if (Kind is not (ConsoleOptionKind.Whole or ConsoleOptionKind.Fraction))
            return false;
        var now = Convert.ToDouble(Value ?? 0, CultureInfo.InvariantCulture);
        // Steps land on the grid, so that ten tenths make exactly one.
        var next = Math.Round((now + direction * Step) / Step) * Step;
        return Set(Math.Round(next, 6));
    }

    /// <summary>Flips a flag.</summary>
    public bool Flip() => Kind == ConsoleOptionKind.Flag && Set(!(Value is true));

    /// <summary>Runs an action; its failure is logged, not thrown.</summary>
    public void Invoke()
    {
        if (_method is { } method)
            SystemLog.Guard(() => method.Invoke(_owner, Unwrapped, null, null, null));
    }

    private double Clamp(double value) => Range is var (min, max) ? Math.Clamp(value, min, max) : value;

    private static double ToNumber(object? value) =>
        value is string text
            ? double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture)
            : Convert.ToDouble(value, CultureInfo.InvariantCulture);

    private static ConsoleOptionKind KindOf(Type type) =>
        type == typeof(bool) ? ConsoleOptionKind.Flag
        : type == typeof(int) ? ConsoleOptionKind.Whole
        : type == typeof(float) || type == typeof(double) ? ConsoleOptionKind.Fraction
        : ConsoleOptionKind.Text;
}
