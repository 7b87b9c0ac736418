namespace VRMorvane.Tools.Debug;

/// <summary>Debug state that a story tool may note down; nothing reads it yet.</summary>
public static class DebugStateManager
{
    public static string StoryScriptName = "";
    public static int ScriptNumber;
    public static string StorySubTitle = "";
    public static int MorvaneID;
}
