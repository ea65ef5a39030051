namespace Tarvosk.Bake;

static class Program
{
    static int Main(string[] args)
    {
        Console.Error.WriteLine("usage: bake art|audio SOURCE_DIR OUTPUT_DIR");
        return 2;
    }
}
