using System.Runtime.CompilerServices;

[assembly: InternalsVisibleTo("Sudoku.Game.Tests")]
[assembly: InternalsVisibleTo("Game.Bench")]
