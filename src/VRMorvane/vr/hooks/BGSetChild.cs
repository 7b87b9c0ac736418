namespace VRMorvane.VR;

/// <summary>
/// Rides its object on a moving part of the background: when the episode starts, it becomes a child of the first
/// descendant of that name (depth first, roots themselves not counted) of the background scene's roots.
/// </summary>
public sealed class BGSetChild : Component
{
    public required VRStoryScene vRStoryScene { get; init; }
    public string sceneName { get; init; } = "";
    public string parentObjectName { get; init; } = "";
    public Vector3 offsetPosition { get; init; }

    protected override void OnStarted() => vRStoryScene.onStartScene += SetParent;

    protected override void OnDestroyed() => vRStoryScene.onStartScene -= SetParent;

    public void SetParent()
    {
        foreach (var scene in World.Scenes)
        {
            if (scene.Name != sceneName)
                continue;
            foreach (var root in scene.Roots)
            {
                if (Find(root.Transform) is not { } found)
                    continue;
                Transform.SetParent(found, false);
                Transform.LocalPosition = offsetPosition;
                break;
            }
        }
    }

    private Transform? Find(Transform root)
    {
        for (var i = 0; i < root.ChildCount; i++)
        {
            var child = root.Children[i];
            if (child.Object.Name == parentObjectName)
                return child;
            if (Find(child) is { } deeper)
                return deeper;
        }
        return null;
    }
}
