namespace VRMorvane.Adv;

/// <summary>The base of the four kinds of spoken line; which one a line is follows from its speaker cell.</summary>
public abstract class CharaTextInfo() : CommandInfo(CommandName.Type.CharaText);
