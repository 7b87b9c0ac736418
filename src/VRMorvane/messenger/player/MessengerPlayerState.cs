namespace VRMorvane.Messenger;

public enum MessengerPlayerState
{
    Default = 0,

    /// <summary>A choice group waits; the input area is closed.</summary>
    WaitForOpenSelectRow = 1,

    /// <summary>The input area is open and nothing is picked.</summary>
    WaitForUserInput = 2,

    /// <summary>A choice is picked and shown in the input field.</summary>
    WaitForUserSubmit = 3,
    End = 4,
}
