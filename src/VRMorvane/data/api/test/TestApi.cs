/*
 * Runs the Test request through ApiBase, at the settings' document address instead of the server
 * root.
 */
namespace VRMorvane.Networking.Api;

public sealed class TestApi : ApiBase<Test.Request, Test.Response>;
