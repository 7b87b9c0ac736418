namespace VRMorvane.Chara;

/// <summary>What the garment set-up knows of one pair of bottoms.</summary>
public readonly record struct BottomsInfo(bool isSkinny, Wear.LENGTH hemLength);
