using System.Runtime.CompilerServices;

[assembly: InternalsVisibleTo("Game.Tests")]
[assembly: InternalsVisibleTo("Game.Bench")]
[assembly: InternalsVisibleTo("Soak")]
