/*
 * Holds three floats as an immutable value and supplies the vector arithmetic that the ear
 * clipping in MeshUtility runs on. Operations return new values, so an instance can be shared
 * without being changed. Lengths are built up from SqrMagnitude through Magnitude to Normalize,
 * and the turning methods divide lengths out, work on unit directions, then put a length back.
 * Near-zero inputs are caught by thresholds ahead of those divisions, while the division operator
 * itself checks nothing. Equality comes in two kinds: the operators accept a small distance, while
 * Equals and the hash go by exact components.
 */
using System.Globalization;

namespace Tavo;

/// <summary>A read-only vector of three floats, with the usual vector operations.</summary>
public readonly struct ImmutableVector3 : IEquatable<ImmutableVector3>
{
    /// <summary>
    /// Compared with plain lengths, and in SlerpUnclamped with an angle in radians too.
    /// </summary>
    public const float kEpsilon = 1e-5f;
    /// <summary>
    /// Compared in Angle with the product of two lengths, hence far smaller than kEpsilon: two
    /// vectors of length 1e-6 multiply to 1e-12 and still get an angle.
    /// </summary>
    public const float kEpsilonNormalSqrt = 1e-15f;

    /// <summary>The smallest float above zero, below which a squared length counts as none.</summary>
    private const float FloatEpsilon = float.Epsilon;

    public static readonly ImmutableVector3 zero = new(0, 0, 0);
    public static readonly ImmutableVector3 one = new(1, 1, 1);
    public static readonly ImmutableVector3 forward = new(0, 0, 1);
    public static readonly ImmutableVector3 back = new(0, 0, -1);
    public static readonly ImmutableVector3 up = new(0, 1, 0);
    public static readonly ImmutableVector3 down = new(0, -1, 0);
    public static readonly ImmutableVector3 left = new(-1, 0, 0);
    public static readonly ImmutableVector3 right = new(1, 0, 0);
    public static readonly ImmutableVector3 positiveInfinity = new(
        float.PositiveInfinity,
        float.PositiveInfinity,
        float.PositiveInfinity
    );
    public static readonly ImmutableVector3 negativeInfinity = new(
        float.NegativeInfinity,
        float.NegativeInfinity,
        float.NegativeInfinity
    );

    public readonly float x;
    public readonly float y;
    public readonly float z;

    public ImmutableVector3(float x, float y, float z) => (this.x, this.y, this.z) = (x, y, z);

    public ImmutableVector3(float x, float y)
        : this(x, y, 0) { }

    public float this[int index] =>
        index switch
        {
            0 => x,
            1 => y,
            2 => z,
            _ => throw new IndexOutOfRangeException("Invalid ImmutableVector3 index!"),
        };

    public float magnitude => Magnitude(this);
    public float sqrMagnitude => SqrMagnitude(this);
    public ImmutableVector3 normalized => Normalize(this);

    public static float Magnitude(ImmutableVector3 v) => MathF.Sqrt(SqrMagnitude(v));

    public static float SqrMagnitude(ImmutableVector3 v) => v.x * v.x + v.y * v.y + v.z * v.z;

    /// <summary>
    /// A length of kEpsilon or less gives exactly zero instead of a noisy direction.
    /// MeshUtility.Inside relies on that when it tests a normalised cross product against zero with
    /// the exact Equals.
    /// </summary>
    public static ImmutableVector3 Normalize(ImmutableVector3 v)
    {
        var length = Magnitude(v);
        return length > kEpsilon ? v / length : zero;
    }

    public static float Dot(ImmutableVector3 a, ImmutableVector3 b) => a.x * b.x + a.y * b.y + a.z * b.z;

    /// <summary>
    /// The order of arguments sets the sign: right crossed with up gives forward, up crossed with
    /// right gives back. Parallel vectors give zero.
    /// </summary>
    public static ImmutableVector3 Cross(ImmutableVector3 a, ImmutableVector3 b) =>
        new(a.y * b.z - a.z * b.y, a.z * b.x - a.x * b.z, a.x * b.y - a.y * b.x);

    public static ImmutableVector3 Scale(ImmutableVector3 a, ImmutableVector3 b) =>
        new(a.x * b.x, a.y * b.y, a.z * b.z);

    public static ImmutableVector3 Lerp(ImmutableVector3 a, ImmutableVector3 b, float t) =>
        LerpUnclamped(a, b, Math.Clamp(t, 0, 1));

    /// <summary>
    /// A t outside 0 to 1 carries on past the ends. At t = 1 rounding can leave the result slightly
    /// off b.
    /// </summary>
    public static ImmutableVector3 LerpUnclamped(ImmutableVector3 a, ImmutableVector3 b, float t) => a + (b - a) * t;

    public static ImmutableVector3 Slerp(ImmutableVector3 a, ImmutableVector3 b, float t) =>
        SlerpUnclamped(a, b, Math.Clamp(t, 0, 1));

    /// <summary>Turns the direction of <paramref name="a"/> towards <paramref name="b"/>, its length moving alongside.</summary>
    public static ImmutableVector3 SlerpUnclamped(ImmutableVector3 a, ImmutableVector3 b, float t)
    {
        var (lengthA, lengthB) = (a.magnitude, b.magnitude);
        // Length is blended linearly, apart from direction. From (1, 0, 0) to (0, 3, 0) at t = 0.5
        // the length is 2, the angle 90 degrees and both weights about 0.707, giving about (1.41,
        // 1.41, 0).
        var length = lengthA + (lengthB - lengthA) * t;
        if (lengthA < kEpsilon || lengthB < kEpsilon)
            return LerpUnclamped(a, b, t);
        var (from, to) = (a / lengthA, b / lengthB);
        var angle = MathF.Acos(Math.Clamp(Dot(from, to), -1, 1));
        // For a tiny angle the sine below nears 0 and the weights would divide by it; a straight
        // blend is practically the same there.
        if (angle < kEpsilon)
            return LerpUnclamped(from, to, t).normalized * length;
        var sin = MathF.Sin(angle);
        var direction = from * (MathF.Sin((1 - t) * angle) / sin) + to * (MathF.Sin(t * angle) / sin);
        return direction.normalized * length;
    }

    /// <summary>
    /// Turns by at most maxRadiansDelta and changes length by at most maxMagnitudeDelta,
    /// independently of each other. maxMagnitudeDelta must not be negative, or Math.Clamp throws
    /// because its bounds cross.
    /// </summary>
    public static ImmutableVector3 RotateTowards(
        ImmutableVector3 current,
        ImmutableVector3 target,
        float maxRadiansDelta,
        float maxMagnitudeDelta
    )
    {
        var (lengthA, lengthB) = (current.magnitude, target.magnitude);
        if (lengthA < kEpsilon || lengthB < kEpsilon)
            return MoveTowards(current, target, maxMagnitudeDelta);
        var angle = MathF.Acos(Math.Clamp(Dot(current / lengthA, target / lengthB), -1, 1));
        // Turns the angle limit into a fraction of the whole turn: 30 degrees allowed out of 90
        // gives t = 1/3. An angle of 0 is handled apart to avoid dividing by it.
        var t = angle <= 0 ? 1 : Math.Min(1, maxRadiansDelta / angle);
        var length = lengthA + Math.Clamp(lengthB - lengthA, -maxMagnitudeDelta, maxMagnitudeDelta);
        return SlerpUnclamped(current / lengthA, target / lengthB, t).normalized * length;
    }

    public static ImmutableVector3 MoveTowards(
        ImmutableVector3 current,
        ImmutableVector3 target,
        float maxDistanceDelta
    )
    {
        var delta = target - current;
        var squared = SqrMagnitude(delta);
        // The first test prevents a division by zero below. The sign test keeps a negative step
        // from snapping to the target once squared: from 0 towards (10, 0, 0), a step of -3 gives
        // (-3, 0, 0).
        if (squared == 0 || (maxDistanceDelta >= 0 && squared <= maxDistanceDelta * maxDistanceDelta))
            return target;
        return current + delta / MathF.Sqrt(squared) * maxDistanceDelta;
    }

    /// <summary>
    /// n must have unit length, since nothing here divides by its length. For d = (1, -1, 0) and n
    /// = (0, 1, 0) the result is (1, 1, 0).
    /// </summary>
    public static ImmutableVector3 Reflect(ImmutableVector3 d, ImmutableVector3 n) => d - 2 * Dot(d, n) * n;

    public static ImmutableVector3 Project(ImmutableVector3 v, ImmutableVector3 n)
    {
        // Dividing by the squared length lets n have any usable length. A tiny n whose square
        // underflows to 0 is treated as no direction.
        var squared = Dot(n, n);
        return squared < FloatEpsilon ? zero : n * Dot(v, n) / squared;
    }

    public static ImmutableVector3 ProjectOnPlane(ImmutableVector3 v, ImmutableVector3 n)
    {
        var squared = Dot(n, n);
        return squared < FloatEpsilon ? v : v - n * Dot(v, n) / squared;
    }

    /// <summary>In degrees; 0 when either vector has no length.</summary>
    public static float Angle(ImmutableVector3 from, ImmutableVector3 to)
    {
        // Rounding can push the quotient just past 1 or -1, where Acos returns NaN, so it is
        // clamped. The factor converts radians to degrees.
        var root = MathF.Sqrt(from.sqrMagnitude * to.sqrMagnitude);
        return root < kEpsilonNormalSqrt ? 0 : MathF.Acos(Math.Clamp(Dot(from, to) / root, -1, 1)) * 57.29578f;
    }

    /// <summary>
    /// From right to up is +90 about forward and -90 about back. A dot product of 0, as with
    /// parallel vectors, counts as positive.
    /// </summary>
    public static float SignedAngle(ImmutableVector3 from, ImmutableVector3 to, ImmutableVector3 axis) =>
        Angle(from, to) * (Dot(Cross(from, to), axis) >= 0 ? 1 : -1);

    public static float Distance(ImmutableVector3 a, ImmutableVector3 b) => Magnitude(a - b);

    /// <summary>
    /// Squares are compared first, so a zero vector returns before the division. (3, 4, 0) limited
    /// to 2 becomes (1.2, 1.6, 0).
    /// </summary>
    public static ImmutableVector3 ClampMagnitude(ImmutableVector3 v, float max) =>
        v.sqrMagnitude <= max * max ? v : v / v.magnitude * max;

    public static ImmutableVector3 Min(ImmutableVector3 a, ImmutableVector3 b) =>
        new(MathF.Min(a.x, b.x), MathF.Min(a.y, b.y), MathF.Min(a.z, b.z));

    public static ImmutableVector3 Max(ImmutableVector3 a, ImmutableVector3 b) =>
        new(MathF.Max(a.x, b.x), MathF.Max(a.y, b.y), MathF.Max(a.z, b.z));

    public static ImmutableVector3 operator +(ImmutableVector3 a, ImmutableVector3 b) =>
        new(a.x + b.x, a.y + b.y, a.z + b.z);

    public static ImmutableVector3 operator -(ImmutableVector3 a, ImmutableVector3 b) =>
        new(a.x - b.x, a.y - b.y, a.z - b.z);

    /// <summary>
    /// Subtracting from 0 keeps a zero component at +0, where plain negation would give -0.
    /// </summary>
    public static ImmutableVector3 operator -(ImmutableVector3 a) => new(0 - a.x, 0 - a.y, 0 - a.z);

    public static ImmutableVector3 operator *(ImmutableVector3 a, float d) => new(a.x * d, a.y * d, a.z * d);

    public static ImmutableVector3 operator *(float d, ImmutableVector3 a) => a * d;

    public static ImmutableVector3 operator /(ImmutableVector3 a, float d) => new(a.x / d, a.y / d, a.z / d);

    /// <summary>Near enough: the squared distance is below 1e-10.</summary>
    public static bool operator ==(ImmutableVector3 a, ImmutableVector3 b) => SqrMagnitude(a - b) < 9.9999994e-11f;

    /// <summary>
    /// True for any vector with a NaN or infinite component even against itself, because the
    /// difference is then NaN and == fails.
    /// </summary>
    public static bool operator !=(ImmutableVector3 a, ImmutableVector3 b) => !(a == b);

    public static implicit operator Vector3(ImmutableVector3 v) => new(v.x, v.y, v.z);

    public static implicit operator ImmutableVector3(Vector3 v) => new(v.X, v.Y, v.Z);

    /// <summary>
    /// Polygon relies on this conversion to hand its flat points to MeshUtility.
    /// </summary>
    public static implicit operator ImmutableVector3(Vector2 v) => new(v.X, v.Y, 0);

    /// <summary>Exact, unlike <c>==</c>.</summary>
    public bool Equals(ImmutableVector3 other) => x.Equals(other.x) && y.Equals(other.y) && z.Equals(other.z);

    public override bool Equals(object? obj) => obj is ImmutableVector3 other && Equals(other);

    /// <summary>
    /// Agrees with Equals, not with ==: two vectors that are merely close usually hash differently.
    /// The shifts make the order of components count.
    /// </summary>
    public override int GetHashCode() => x.GetHashCode() ^ (y.GetHashCode() << 2) ^ (z.GetHashCode() >> 2);

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "({0:F1}, {1:F1}, {2:F1})", x, y, z);

    public string ToString(string format) =>
        string.Format(
            CultureInfo.InvariantCulture,
            "({0}, {1}, {2})",
            x.ToString(format, CultureInfo.InvariantCulture),
            y.ToString(format, CultureInfo.InvariantCulture),
            z.ToString(format, CultureInfo.InvariantCulture)
        );
}
