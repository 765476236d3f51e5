/*
 * Hands the arguments and console streams to OperatorCommands and returns its exit code.
 */
using Zorvanti.Cloud;

return await OperatorCommands.Run(args, Console.In, Console.Out, Console.Error);
