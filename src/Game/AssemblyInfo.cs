using System.Runtime.CompilerServices;

[assembly: InternalsVisibleTo("Sudoku.Game.Tests")]
