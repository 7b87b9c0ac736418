namespace VRMorvane.Adv;

/// <summary>The cover over everything but the skip window.</summary>
public sealed class TopLayerFadeGroup(CanvasGroup topLayerFadeCanvasGroup, Image topLayerFadeImage)
    : FadeCover(topLayerFadeCanvasGroup, topLayerFadeImage);
