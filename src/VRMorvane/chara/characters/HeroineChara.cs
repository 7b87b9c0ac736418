namespace VRMorvane.Chara;

/// <summary>The heroine, when she is seen: a character with nothing of her own.</summary>
public sealed class HeroineChara : HumanChara;
