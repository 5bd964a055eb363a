/*
 * Names the folder whose lock file DataFolder.Open found held elsewhere.
 */
namespace Brevika.Platform.Storage;

public sealed class DataFolderInUseException(string folder) : Exception($"Brevika is already running with the data folder {folder}.");
