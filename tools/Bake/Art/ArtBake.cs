/*
 * Bakes each folder of SVG files into page files and one text index, both named after the folder.
 * Run clears outputs whose folder is gone and bakes the folders in parallel. BakeAtlas compares
 * the folder's fingerprint with the stamp on the index's first line and stops there if they match;
 * otherwise it reads the drawings, packs their pictures and writes everything anew. The index is
 * written last, so its stamp vouches for finished pages.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tarvosk.Bake.Art;

/// <summary>Turns each folder of SVG files into an atlas, skipping those whose sources have not changed.</summary>
static class ArtBake
{
    public static int Run(string sourceDir, string outputDir)
    {
        Directory.CreateDirectory(outputDir);
        var folders = Directory.GetDirectories(sourceDir);
        // The text before the first dot names the folder: both "hero.txt" and "hero.0.page" belong
        // to "hero".
        foreach (var file in Directory.GetFiles(outputDir))
            if (!Directory.Exists(Path.Combine(sourceDir, Path.GetFileName(file).Split('.')[0])))
                File.Delete(file);
        try
        {
            Parallel.ForEach(folders, folder => BakeAtlas(sourceDir, folder, Path.Combine(outputDir, Path.GetFileName(folder))));
            return 0;
        }
        catch (AggregateException failures) when (failures.Flatten().InnerExceptions.All(e => e is InvalidDataException))
        {
            // Nested parallel loops wrap their failures in one another; flattening brings out the
            // single messages. Other kinds of exception do not get here and end the bake.
            foreach (var failure in failures.Flatten().InnerExceptions)
                Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    static void BakeAtlas(string sourceDir, string folder, string output)
    {
        // An ordinal order keeps the fingerprint the same whatever order the file system lists the
        // files in.
        var files = Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToArray();
        var stamp = $"stamp {Fingerprint(files)}";
        var indexFile = output + ".txt";
        if (File.Exists(indexFile) && File.ReadLines(indexFile).FirstOrDefault() == stamp)
            return;

        var drawings = AllCores.Map(files, file => Read(sourceDir, file));
        var pages = Page.Pack(drawings.SelectMany(drawing => drawing.Pictures));

        // The old index must not outlive its pages should the bake be interrupted, nor a page that is no longer needed.
        foreach (var stale in Directory.GetFiles(Path.GetDirectoryName(output)!, Path.GetFileName(output) + ".*"))
            File.Delete(stale);
        Parallel.For(0, pages.Count, i => pages[i].Write($"{output}.{i}.page"));
        File.WriteAllLines(indexFile,
        [
            stamp,
            .. pages.Select((page, i) => $"page {Path.GetFileName(output)}.{i}.page {page.Width} {page.Height}"),
            .. pages.SelectMany((page, i) => page.IndexLines(i)),
            .. drawings.SelectMany(drawing => drawing.IndexLines),
        ]);
    }

    static Drawing Read(string sourceDir, string file)
    {
        try
        {
            return new(file, Path.ChangeExtension(Path.GetRelativePath(sourceDir, file), null).Replace('\\', '/'));
        }
        catch (Exception e)
        {
            // MSBuild shows this form as an error of that file.
            throw new InvalidDataException($"{file} : error : {e.GetBaseException().Message}");
        }
    }

    static string Fingerprint(string[] files)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        // The module's id differs when the tool is built from changed code, so a new baker also
        // bakes unchanged art again.
        hash.AppendData(typeof(ArtBake).Module.ModuleVersionId.ToByteArray());
        foreach (var file in files)
        {
            // The path counts too, because sprites are named after it: a renamed file must be
            // baked again.
            hash.AppendData(Encoding.UTF8.GetBytes(file));
            hash.AppendData(File.ReadAllBytes(file));
        }
        return Convert.ToHexString(hash.GetHashAndReset());
    }
}
