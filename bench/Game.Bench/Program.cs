/*
 * Lets the command line choose which benchmarks of this assembly run.
 */
using BenchmarkDotNet.Running;

BenchmarkSwitcher.FromAssembly(typeof(Sudoku.Game.Bench.SavedGameBenchmarks).Assembly).Run(args);
