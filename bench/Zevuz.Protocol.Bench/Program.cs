/*
 * Picks a PairedRatio mode by the exact first argument; anything else goes to BenchmarkDotNet's
 * switcher, which ends with exit code 0.
 */
using BenchmarkDotNet.Running;
using Zevuz.Protocol.Bench;

if (args.Length > 0 && args[0] == "paired")
    return PairedRatio.Run(args);
if (args.Length > 0 && args[0] == "each")
    return PairedRatio.Each(args);
if (args.Length > 0 && args[0] == "spin")
    return PairedRatio.Spin(args);
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
