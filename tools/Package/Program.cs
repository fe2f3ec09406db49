using System.Runtime.Versioning;
using Sudoku.Package;

// Debian packages and ~/.local are Linux's.
[assembly: SupportedOSPlatform("linux")]

return PackageCommand.Run(args);
