namespace VRMorvane.Scenes.MultiMain;

/// <summary>A tap on an episode's message; the story page takes it and does nothing more.</summary>
public sealed record StoryOnTapMessageButtonEvent(int MessageId);
