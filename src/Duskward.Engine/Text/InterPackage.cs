using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Duskward.Engine.Text;

/// <summary>Takes font files out of the Inter package's library, which is embedded as data and never loaded as code.</summary>
static class InterPackage
{
    public static SKTypeface Load(string fileName)
    {
        using var library = new PEReader(typeof(InterPackage).Assembly.GetManifestResourceStream("InterPackage")!);
        var resources = library.PEHeaders.CorHeader!.ResourcesDirectory;
        var archive = library.GetSectionData(resources.RelativeVirtualAddress).GetReader(0, resources.Size);

        // Its one resource is an archive: an index of (path, offset, size), then the files.
        archive.Offset += sizeof(int); // The resource's length.
        int files = archive.ReadInt32() + archive.Offset;
        archive.Offset += sizeof(int); // The index's version.
        for (int left = archive.ReadInt32(); left > 0; left--)
        {
            string path = archive.ReadUTF8(archive.ReadByte());
            (int offset, int size) = (archive.ReadInt32(), archive.ReadInt32());
            if (Path.GetFileName(path) != fileName)
                continue;
            archive.Offset = files + offset;
            using var data = SKData.CreateCopy(archive.ReadBytes(size));
            return SKTypeface.FromData(data);
        }
        throw new FileNotFoundException("The font package lacks a face.", fileName);
    }
}
