namespace VRMorvane.Scenario;

/// <summary>The whole view a scenario model is given: one controller for each kind of effect.</summary>
public interface IScenarioPlayerView
    : ISystemController,
        ISelectionController,
        IUIController,
        IBackController,
        ICameraController,
        ILightController,
        IAudioController,
        IVideoController,
        IObjectController,
        ICharaController,
        IEffectController;
