/*
 * Sends "idle" to the thread comparison and other arguments to BenchmarkDotNet.
 */
using BenchmarkDotNet.Running;
using Rvt.Client.Bench;

if (args.Length > 0 && args[0] == "idle")
    return IdleSendThread.Run(args);
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
