namespace VRMorvane.Data;

/// <summary>A view record of an earlier main-screen design, filled by nothing.</summary>
public sealed class Model_MiniGame
{
    public float estimatedRemainTime;
    public Model_MiniGameLog[] minigameLogs = [];
    public int[] buffId = [];
}
