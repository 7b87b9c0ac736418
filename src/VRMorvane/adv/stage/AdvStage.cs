namespace VRMorvane.Adv;

/// <summary>
/// The staging parts of the story screen, as <see cref="AdvStageLayout.Build"/> makes them: the screen layers back
/// to front, the 3D stage the characters stand on, and the groups the commands drive.
/// </summary>
public sealed class AdvStage
{
    /// <summary>The painted background, which the character camera's rows shift and scale.</summary>
    public required SceneObject Background { get; init; }

    /// <summary>The background's blur, under the characters.</summary>
    public required SceneObject BackgroundBlur { get; init; }

    /// <summary>The characters as the camera films them.</summary>
    public required SceneObject Characters { get; init; }

    /// <summary>The monologue's blur, over the characters.</summary>
    public required SceneObject MonologueBlur { get; init; }

    public required SceneObject Chip { get; init; }

    /// <summary>The wipe and the emotion marks over it.</summary>
    public required SceneObject Wipe { get; init; }

    /// <summary>The 3D stage: the character camera, the light set-ups and the characters. Not an interface object.</summary>
    public required SceneObject World { get; init; }

    public required BGGroup BGGroup { get; init; }
    public required BlurGroup BlurGroup { get; init; }
    public required CharaDrawGroup CharaDrawGroup { get; init; }
    public required ChipGroup ChipGroup { get; init; }
    public required WipeGroup WipeGroup { get; init; }
    public required EmotionGroup EmotionGroup { get; init; }
    public required CameraGroup CameraGroup { get; init; }
    public required LightingGroup LightingGroup { get; init; }
    public required CharaManager CharaManager { get; init; }

    /// <summary>The screen layers in the order they are drawn, back to front.</summary>
    public IEnumerable<SceneObject> Layers => [Background, BackgroundBlur, Characters, MonologueBlur, Chip, Wipe];

    /// <summary>Hands the groups to the episode's screen parts.</summary>
    public void Fill(UIGroupContainer container)
    {
        container.bgGroup = BGGroup;
        container.blurGroup = BlurGroup;
        container.charaDrawGroup = CharaDrawGroup;
        container.chipGroup = ChipGroup;
        container.wipeGroup = WipeGroup;
        container.emotionGroup = EmotionGroup;
        container.cameraGroup = CameraGroup;
        container.lightingGroup = LightingGroup;
    }
}
