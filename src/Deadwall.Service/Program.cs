/*
 * Hands the command line to GameService.Build, then runs the service it returns.
 */
using Deadwall.Service;

var service = GameService.Build(args);
service.Run();
