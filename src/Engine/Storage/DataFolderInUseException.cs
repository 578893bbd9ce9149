namespace Vorn.Engine;

/// <summary>Two copies of the game on one folder would overwrite each other's progress, so a copy that cannot lock it stops.</summary>
public sealed class DataFolderInUseException : StartRefusedException
{
    public DataFolderInUseException(string folder)
        : base($"Vorn is already running with its saves in {folder}. Close the other copy first.")
    {
    }

    /// <param name="obstacle">What stands where the lock belongs.</param>
    /// <param name="fault">What is wrong with it, such as "is no plain file".</param>
    public DataFolderInUseException(string folder, string obstacle, string fault)
        : base($"Vorn cannot tell whether another copy is running with its saves in {folder}, because {obstacle} {fault}. "
            + "Remove it, and start again.")
    {
    }
}
