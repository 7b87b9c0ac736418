namespace VRMorvane.Chara;

/// <summary>
/// The root of every 3D character. It ties together what the template carries (body and face animators, voice,
/// look-at, blink, eyelids and lips, the body skin material and the root bone) and owns the equipment slots. Story
/// players, the character-making scene and the tools drive a character only through it. Every optional part is
/// tested before use, so a character without one simply does nothing there.
/// </summary>
public partial class HumanChara : Component
{
    /// <summary>Required.</summary>
    public Animator? bodyAnimator;
    public Animator? faceAnimator;
    public LookAtRotator? eyeLook;
    public AudioSource? voiceSource;

    [NotCopied]
    public LipSyncAnime? lipSync;
    public AnimeBlink? blink;
    public EyelidSync? eyelidSync;
    public Material? bodyMaterialBase;

    [NotCopied]
    public Material? bodyMaterial;

    /// <summary>The root of the body skeleton; the character's own transform when not set.</summary>
    public Transform? rootBone;

    [NotCopied]
    public Renderer[] renderers = [];

    [field: NotCopied]
    public CharaEquipments Equipments { get; set; } = null!;

    public bool IsVisible { get; set; }

    public Animator? BodyAnimator => bodyAnimator;

    public Animator? FaceAnimator => faceAnimator;

    protected override void OnCreated()
    {
        if (bodyMaterialBase is not null)
            bodyMaterial = new Material(bodyMaterialBase);
        rootBone ??= Transform;
        Equipments = new CharaEquipments(this, rootBone, bodyMaterial);
        renderers = [.. Object.GetAllInChildren<Renderer>().Where(static renderer => renderer.Enabled)];
        IsVisible = true;
        if (faceAnimator is not null && voiceSource is not null)
            lipSync = new LipSyncAnime(faceAnimator, voiceSource);
    }

    protected override void OnUpdate() => lipSync?.Update_LipSync();

    protected override void OnDestroyed()
    {
        Equipments?.OnDestroy();
        bodyMaterial?.Dispose();
    }

    public void SetBodyAnimatorController(AnimatorController? controller) => bodyAnimator!.Controller = controller;

    public void SetFaceAnimatorController(AnimatorController? controller)
    {
        if (faceAnimator is not null)
            faceAnimator.Controller = controller;
    }

    /// <summary>At once for a duration of 0 or less; otherwise a cross-fade over that many seconds.</summary>
    public void ChangeBodyAnimationState(string state, float duration) => Play(bodyAnimator, -1, state, duration);

    public void ChangeBodyAnimation(int layer, string state, float duration) =>
        Play(bodyAnimator, layer, state, duration);

    public void ChangeFacialAnimation(string state, float duration) => Play(faceAnimator, 0, state, duration);

    public void PlayVoice(AudioClip? clip)
    {
        if (voiceSource is null)
            return;
        voiceSource.Clip = clip;
        voiceSource.Play();
    }

    public void StopVoice() => voiceSource?.Stop();

    public bool IsVoicePlaying() => voiceSource is { IsPlaying: true };

    public void AudioLipSync() => lipSync?.AudioLipSync();

    public void VirtualLipSync(float time) => lipSync?.VirtualLipSync(time);

    public void StopLipSync() => lipSync?.Stop();

    public void ChangeVoiceSpatial(bool is3D)
    {
        if (voiceSource is not null)
            voiceSource.SpatialBlend = is3D ? 1 : 0;
    }

    public void SetAudioMixer(AudioMixerGroup? group)
    {
        if (voiceSource is not null)
            voiceSource.Output = group;
    }

    public void ChangeLookEye_Target(Transform? target, bool force) =>
        eyeLook?.Change(LookAtRotator.TYPE.TARGET, target, force);

    public void ChangeLookEye_Target_AddAnim(Transform? target, bool force) =>
        eyeLook?.Change(LookAtRotator.TYPE.TARGET_ADD_ANIM, target, force);

    /// <summary>Fixed angles in degrees: pitch <paramref name="x"/>, yaw <paramref name="y"/>.</summary>
    public void ChangeLookEye_Direction(float x, float y, float z, bool force) =>
        eyeLook?.Change(LookAtRotator.TYPE.DIRECTION, x, y, z, force);

    public void ChangeLookEye_Forward(bool force) => eyeLook?.Change(LookAtRotator.TYPE.FORWARD, null, force);

    /// <summary>The animation's own eye rotation.</summary>
    public void ChangeLookEye_No() => eyeLook?.Change(LookAtRotator.TYPE.NO, null, false);

    public void SetEnableBlink(bool enable)
    {
        if (blink is not null)
            blink.Enabled = enable;
    }

    public void SetEnableEyelidSync(bool enable)
    {
        if (eyelidSync is not null)
            eyelidSync.Enabled = enable;
    }

    /// <summary>
    /// Dresses the character in the outfit, repaired first from boyfriend 1's defaults. The character is inactive and
    /// bare while the items load together; a slot whose item cannot be had stays empty. Dressings must not overlap.
    /// </summary>
    public virtual async Task ChangeClothes(Coordinate? coordinate)
    {
        Object.Active = false;
        RemoveAllEquipment();
        CheckAndChangeSafetyEquipment(ref coordinate, -1);
        var loads = StartLoads(coordinate!);
        await Task.WhenAll(loads.Select(static load => load.Task));
        if (!PutOn(loads))
            return;
        EquipAftertreatment();
        Object.Active = true;
    }

    /// <summary>
    /// Dresses the character by asset keys, as story scripts name costumes, without the outfit rule. Items loaded
    /// this way carry no item description unless the same asset was loaded by item id before.
    /// </summary>
    public virtual async Task ChangeClothes(AASKeyCoordinate keyCoordinate)
    {
        Object.Active = false;
        RemoveAllEquipment();
        var loads = new List<(Equipment.TYPE Slot, Task<Data.ModelAsset?> Task)>();
        for (var slot = Equipment.TYPE.HAIR; slot <= Equipment.TYPE.BODY_ACCE; slot++)
        {
            if (keyCoordinate.GetEquipKey(slot) is { Length: > 0 } key)
                loads.Add((slot, EquipmentResources.LoadObject(slot, key, useEmergency: true)));
        }
        await Task.WhenAll(loads.Select(static load => load.Task));
        foreach (var (slot, task) in loads)
        {
            if (await task is not { } model)
                continue;
            if (IsDestroyed)
                Data.AASController.ReleaseAsset(model);
            else if (model.Template?.GetInChildren<Equipment>(includeInactive: true) is { } equipment)
                Equipments.ChangeEquipment(slot, equipment, attach: true);
            else
                Data.AASController.ReleaseAsset(model);
        }
        if (IsDestroyed)
            return;
        EquipAftertreatment();
        Object.Active = true;
    }

    public void EquipAftertreatment() => Equipments.EquipAftertreatment();

    public Material? GetBodyMaterial() => bodyMaterial;

    /// <summary>Switches the renderers found on creation and the equipment; <see cref="IsVisible"/> stays as it is.</summary>
    public void ChangeVisibility(bool isVisible)
    {
        foreach (var renderer in renderers)
        {
            if (renderer.IsAlive())
                renderer.Enabled = isVisible;
        }
        Equipments.ChangeVisibility(isVisible);
    }

    /// <summary>Empties every slot, in slot order.</summary>
    protected void RemoveAllEquipment()
    {
        for (var slot = Equipment.TYPE.HAIR; slot <= Equipment.TYPE.BODY_ACCE; slot++)
            Equipments.RemoveEquipment(slot);
    }

    /// <summary>Starts loading each slot with an item, by item id with the emergency fallback.</summary>
    protected static List<(Equipment.TYPE Slot, Task<Equipment?> Task)> StartLoads(Coordinate coordinate)
    {
        var loads = new List<(Equipment.TYPE, Task<Equipment?>)>();
        for (var slot = Equipment.TYPE.HAIR; slot <= Equipment.TYPE.BODY_ACCE; slot++)
        {
            if (coordinate.GetEquipID(slot) is not 0 and var id)
                loads.Add((slot, EquipmentResources.LoadAsset<Equipment>(id)));
        }
        return loads;
    }

    /// <summary>
    /// Attaches what was loaded, in the order the loads were started. A character destroyed while its items loaded
    /// (its scene was left) only gives them back, and false says there is no one left to dress.
    /// </summary>
    protected bool PutOn(List<(Equipment.TYPE Slot, Task<Equipment?> Task)> loads)
    {
        var gone = IsDestroyed;
        foreach (var (slot, task) in loads)
        {
            if (task.IsCompletedSuccessfully && task.GetAwaiter().GetResult() is { } equipment)
                Equipments.ChangeEquipment(slot, equipment, attach: !gone);
        }
        if (gone)
            Equipments.OnDestroy();
        return !gone;
    }

    private static void Play(Animator? animator, int layer, string state, float duration)
    {
        if (animator is null)
            return;
        if (duration <= 0)
            animator.Play(state, layer);
        else
            animator.CrossFadeInFixedTime(state, duration, layer);
    }
}
