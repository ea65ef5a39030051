namespace Tarvosk.Mutants;

static class Repository
{
    /// <summary>The folder that holds the solution, found upwards from where the command was started.</summary>
    public static string Find()
    {
        for (var folder = new DirectoryInfo(Environment.CurrentDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Tarvosk.slnx")))
                return folder.FullName;
        }
        throw new InvalidOperationException("Start it inside the repository: no Tarvosk.slnx was found above " + Environment.CurrentDirectory);
    }
}
