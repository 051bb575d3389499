using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Brambleworks.Bake;

/// <summary>A hash of all that a job's result depends on, the same on any machine and in any configuration.</summary>
static class Fingerprint
{
    static readonly ConcurrentDictionary<string, string> CodeByFolder = [];

    public static string Of(IBaker baker, Job job) =>
        Hash([CodeByFolder.GetOrAdd(baker.CodeFolder, HashSources), job.Name, .. job.Inputs]);

    /// <summary>The project embeds its sources for this, as the assembly differs between Debug and Release.</summary>
    static string HashSources(string folder)
    {
        var assembly = typeof(Fingerprint).Assembly;
        return Hash(assembly.GetManifestResourceNames()
            .Where(name => name.Split('/', '\\')[0] == folder)
            .Order(StringComparer.Ordinal)
            .Select(name =>
            {
                using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
                return reader.ReadToEnd();
            }));
    }

    static string Hash(IEnumerable<string> texts) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\0', texts))), 0, 16);
}
