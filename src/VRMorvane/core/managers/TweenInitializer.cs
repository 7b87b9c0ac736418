namespace VRMorvane.Core;

/// <summary>Sets the tweens up once at start. Single tweens start by themselves and sequences wait for their owner.</summary>
public static class TweenInitializer
{
    public static void Initialize() => Tweens.Reserve(400, 250);
}
