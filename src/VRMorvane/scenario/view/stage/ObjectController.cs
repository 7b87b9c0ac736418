using VRMorvane.Data;

namespace VRMorvane.Scenario.View;

/// <summary>
/// Props by id under one parent. Showing an id replaces what showed under it; hiding gives the instance back to the
/// asset system. Props that were under the parent before the controller came are taken over.
/// </summary>
public sealed class ObjectController : Component, IObjectController, IObjectControllerSetup
{
    [NotCopied]
    private readonly Dictionary<int, SceneObject> _objectTable = [];

    private Transform? _parent;

    /// <summary>The prop spots; when unset, those of the factory that built this view.</summary>
    public IObjectPositionDataList? ObjectPositionDataList { get; set; }

    public IReadOnlyDictionary<int, SceneObject> Shown => _objectTable;

    public void Initialize(Transform? parent)
    {
        _parent = parent;
        if (parent is null)
            return;
        foreach (var child in parent.Children)
            if (child.Object.Get<IObjectInfo>() is { Handle: { } handle } info)
                _objectTable.TryAdd(info.Id, handle);
    }

    public async Task ShowObjectAsync(int id, string path, Vector3 position, Quaternion rotation)
    {
        if (await AASController.Instantiate(path, _parent, false) is not { IsSuccess: true, Instance: { } prop })
            return;
        HideObject(id);
        prop.Transform.Position = position;
        prop.Transform.Rotation = rotation;
        GetOrAddComponent<ObjectInfo>(prop).Set(id, prop);
        _objectTable[id] = prop;
    }

    public Task ShowObjectAsync(int id, string path, int presetId)
    {
        var (position, rotation) = PositionList().Get(presetId).GetPositionAndRotation();
        return ShowObjectAsync(id, path, position, rotation);
    }

    public void HideObject(int id)
    {
        if (!_objectTable.Remove(id, out var prop))
            return;
        AASController.ReleaseInstance(prop);
    }

    public static T GetOrAddComponent<T>(SceneObject sceneObject)
        where T : Component, new() => sceneObject.GetOrAdd<T>();

    private IObjectPositionDataList PositionList() =>
        ObjectPositionDataList
        ?? Object.GetInParents<ScenarioPlayerFactory>()?._scenarioPlayerData?.ObjectPositionDataList
        ?? throw new InvalidOperationException("The scenario view has no prop spots.");
}
