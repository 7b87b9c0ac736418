namespace VRMorvane.Data;

/// <summary>Holds the view records of an earlier main-screen design.</summary>
public sealed class Model_Viewer : Component
{
    public Model_Home model_Home = new();
    public Model_Story model_Story = new();
}
