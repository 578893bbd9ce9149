namespace Vorn.Engine;

/// <summary>Tells a full disk or a read-only folder from a fault in the program.</summary>
public static class DiskFailure
{
    extension(Exception exception)
    {
        public bool IsDiskFailure => exception is IOException or UnauthorizedAccessException;
    }
}
