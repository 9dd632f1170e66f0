using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Garage.Engine.Tests.Core;

/// <summary>
/// The engine leaves files, processes, the OS and the save database to its hosts, and its tests
/// never build on the game: both are read from the compiled assemblies.
/// </summary>
public sealed class HostIndependenceTests
{
    private static readonly string[] HostTypes =
    [
        "System.IO.File",
        "System.IO.FileInfo",
        "System.IO.FileStream",
        "System.IO.FileSystemInfo",
        "System.IO.Directory",
        "System.IO.DirectoryInfo",
        "System.IO.DriveInfo",
        "System.IO.Path",
        "System.Diagnostics.Process",
        "System.Diagnostics.ProcessStartInfo",
        "System.Net.NetworkInformation.NetworkInterface",
    ];

    [Fact]
    public void The_engine_uses_no_file_process_or_OS_type_and_no_SQLite()
    {
        var engine = typeof(GameEngine).Assembly;
        Assert.DoesNotContain(engine.GetReferencedAssemblies(), name => name.Name!.Contains("Sqlite", StringComparison.OrdinalIgnoreCase) || name.Name!.Contains("SQLite", StringComparison.Ordinal));
        Assert.Empty(ReferencedTypes(engine).Intersect(HostTypes));
        // Compiler-made iterators ask for the thread id; nothing else of the environment is read.
        Assert.Equal(["CurrentManagedThreadId"], MembersUsedOf(engine, "System.Environment").Distinct().Select(name => name.Replace("get_", "", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_engine_tests_build_on_neither_the_game_nor_its_test_kit()
    {
        // The tests themselves and the driver core they launch scenes with.
        foreach (var assembly in new[] { typeof(HostIndependenceTests).Assembly, typeof(Garage.Testing.GameDriver).Assembly })
        {
            var names = assembly.GetReferencedAssemblies().Select(name => name.Name).ToList();
            Assert.DoesNotContain("Garage.Game", names);
            Assert.DoesNotContain("Garage.Game.Testing", names);
            Assert.DoesNotContain("Garage.Platform", names);
        }
        Assert.DoesNotContain(AppDomain.CurrentDomain.GetAssemblies(), loaded => loaded.GetName().Name is "Garage.Game" or "Garage.Game.Testing");
        // A project reference shows in the build's dependency list even where no type of it is used.
        var dependencies = System.IO.File.ReadAllText(System.IO.Path.Combine(AppContext.BaseDirectory, "Garage.Engine.Tests.deps.json"));
        Assert.DoesNotContain("\"Garage.Game/", dependencies, StringComparison.Ordinal);
        Assert.DoesNotContain("\"Garage.Game.Testing/", dependencies, StringComparison.Ordinal);
        Assert.DoesNotContain("\"Garage.Platform/", dependencies, StringComparison.Ordinal);
    }

    private static List<string> ReferencedTypes(Assembly assembly) =>
        Read(assembly, metadata => [.. metadata.TypeReferences.Select(handle => TypeName(metadata, handle))]);

    private static List<string> MembersUsedOf(Assembly assembly, string typeName) =>
        Read(assembly, metadata =>
        [
            .. metadata.MemberReferences
                .Select(metadata.GetMemberReference)
                .Where(member => member.Parent.Kind == HandleKind.TypeReference && TypeName(metadata, (TypeReferenceHandle)member.Parent) == typeName)
                .Select(member => metadata.GetString(member.Name)),
        ]);

    private static string TypeName(MetadataReader metadata, TypeReferenceHandle handle)
    {
        var type = metadata.GetTypeReference(handle);
        return $"{metadata.GetString(type.Namespace)}.{metadata.GetString(type.Name)}";
    }

    private static List<string> Read(Assembly assembly, Func<MetadataReader, List<string>> read)
    {
        using var stream = System.IO.File.OpenRead(assembly.Location);
        using var pe = new PEReader(stream);
        return read(pe.GetMetadataReader());
    }
}
