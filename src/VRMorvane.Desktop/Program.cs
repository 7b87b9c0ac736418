/*
 * Hands the command line to a Launch and exits with its result.
 */
using VRMorvane.Desktop;

return ProgramCommand.Run(args, request => new Launch(request).Run());
