/*
 * Runs the Auth check through ApiBase, with a reply that declares its own error fields.
 */
namespace VRMorvane.Networking.Api;

public sealed class AuthApi : ApiBase<Auth.Request, Auth.Response>;
