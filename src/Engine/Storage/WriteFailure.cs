namespace Sudoku.Engine.Storage;

/// <summary>Why a file of the data folder could not be written, in the words a player is told.</summary>
public enum WriteFailure
{
    DiskFull,
    ReadOnly,
    FolderInTheWay,
    Other,
}
