using VRMorvane.Scenes;

namespace VRMorvane.VR;

/// <summary>An episode's place, brought in from the content with the background and given back with it.</summary>
public sealed class VRPlace(string modelKey, Color ambient) : PlaceBackdrop(modelKey, ambient, givesAmbientBack: true);
