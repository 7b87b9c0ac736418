namespace VRMorvane.Adv;

/// <summary>The backlog row's layout in canvas units; the row template is built to these, and heights follow them.</summary>
public static class TextLogParamater
{
    public const float Width = 819;
    public const float MonologueSpaceHeight = 4;
    public const float NameHeight = 85;
    public const float TextLineHeight = 60;
    public const float TextBorderSpaceHeight = 55;
    public const float BorderHight = 3;
    public const float LogSpaceHeight = 60;
}
