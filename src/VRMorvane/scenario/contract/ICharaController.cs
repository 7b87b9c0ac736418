namespace VRMorvane.Scenario;

/// <summary>The characters of the scene.</summary>
public interface ICharaController
    : IShowCharaView,
        IHideCharaView,
        ICharaPosView,
        ICharaMoveView,
        IFacialExpressionView,
        IEyeBlinkView,
        ILookAtView,
        ILookAtCameraView,
        IClothesView,
        ILipSyncView,
        IPoseView,
        ICharaVoiceView,
        IMatchItemAnimView,
        IHideBodyMatchItemView;
