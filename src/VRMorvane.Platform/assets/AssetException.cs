namespace VRMorvane.Platform;

/// <summary>An asset operation failed: a transfer, a hash, a catalogue, a bundle or a loader.</summary>
public class AssetException(string message, Exception? inner = null) : Exception(message, inner);
