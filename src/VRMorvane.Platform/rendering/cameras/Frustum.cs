namespace VRMorvane.Platform;

/// <summary>The six planes of what a view and projection take in, for culling boxes.</summary>
internal readonly struct Frustum
{
    private readonly Vector4[] _planes;

    /// <param name="viewProjection">Row vectors, GL clip space.</param>
    public Frustum(in Matrix4x4 viewProjection)
    {
        var m = viewProjection;
        // Columns of the row-vector matrix are the rows of clip space.
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        _planes = [w + x, w - x, w + y, w - y, w + z, w - z];
    }

    public bool Intersects(Bounds box)
    {
        var (center, extents) = (box.Center, box.Extents);
        foreach (var plane in _planes)
        {
            var normal = plane.AsVector3();
            var reach = Vector3.Dot(Vector3.Abs(normal), extents);
            if (Vector3.Dot(normal, center) + plane.W < -reach)
                return false;
        }
        return true;
    }
}
