namespace Shopfloor.Platform;

/// <summary>Tells a refusal of the file system from a fault in the program.</summary>
internal static class FileFailures
{
    extension(Exception failure)
    {
        public bool IsFileFailure => failure is IOException or UnauthorizedAccessException;
    }
}
