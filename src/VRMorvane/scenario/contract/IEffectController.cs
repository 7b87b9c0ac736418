namespace VRMorvane.Scenario;

/// <summary>Screen effects: flash, cut-in, titles and fades.</summary>
public interface IEffectController
    : ICaptureEffectView,
        ICutInView,
        IPreparationEndView,
        ITitleImageView,
        ITitleNameView,
        IFadeOutView,
        IFadeInView;
