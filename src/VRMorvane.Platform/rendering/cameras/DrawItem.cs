namespace VRMorvane.Platform;

/// <summary>One material's draw of a prepared renderer in a camera's pass.</summary>
internal readonly record struct DrawItem(
    Renderer Renderer,
    GpuMesh Mesh,
    Matrix4x4 Model,
    Material Material,
    int Slot,
    float Distance
);
