using System.Text;
using System.Text.Json.Nodes;

namespace Pellumar.Platform;

/// <summary>
/// The database as a file in the data folder. Its version is always the running one, so an update never locks a player out.
/// </summary>
sealed class EmbeddedDatabase : IDatabase
{
    readonly JsonFile file;
    readonly JsonObject tree;
    readonly Action<Action> post;

    public EmbeddedDatabase(string path, string version, Action<Action> post)
    {
        (file, this.post) = (new JsonFile(path), post);
        tree = file.Load();
        tree["Version"] = version;
        tree["Access_true"] ??= 1;
    }

    public void Read(string path, Action<DatabaseReading> done) => post(() => done(new DatabaseReading(true, tree[path]?.ToJsonString())));

    public void Write(string path, int value)
    {
        tree[path] = value;
        var text = tree.ToJsonString();
        file.Save(() => Encoding.UTF8.GetBytes(text));
    }

    public void Dispose() => file.Dispose();
}
