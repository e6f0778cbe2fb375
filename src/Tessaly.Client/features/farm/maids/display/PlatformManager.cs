/*
 * Serves the puppet kit's file requests from the game's bundles through FileManager. The kit calls
 * the explicit IPuppetLoader members, which forward to the public methods, and those trim suffixes
 * from the names before asking for an asset.
 */
using Tessaly.Engine.Puppets;

namespace Tessaly.Client.Features.Farm;

/// <summary>The puppet kit's loader: every file, picture and log line of a puppet goes through the game's bundles.</summary>
public sealed class PlatformManager : IPuppetLoader
{
    const string JsonSuffix = ".json", PictureSuffix = ".png";

    /// <summary>
    /// The folder part and ".json" come off the name, while the path is passed on as given.
    /// </summary>
    public byte[] loadBytes(string path, string name) =>
        FileManager.LoadBin(path, FileManager.WithoutSuffix(FileManager.getFilename(name), JsonSuffix));

    /// <summary>
    /// Here ".json" comes off the path, and the name goes through unchanged, unlike in loadBytes.
    /// </summary>
    public string loadString(string path, string name) =>
        FileManager.LoadString(FileManager.WithoutSuffix(path, JsonSuffix), name);

    /// <summary>
    /// The mesh is stored as UTF-8 text; the joined path and name go along as its label.
    /// </summary>
    public PuppetMesh loadFlexi2DModel(string path, string name) =>
        PuppetMesh.Read(System.Text.Encoding.UTF8.GetString(FileManager.LoadBin(path, name)), $"{path}/{name}");

    public void loadTexture(Puppet model, int no, string path, string name)
    {
        model.SetTexture(no, FileManager.LoadTexture(path, FileManager.WithoutSuffix(FileManager.getFilename(name), PictureSuffix)));
        PuppetKit.DebugWrite("Load texture " + path + "/" + name);
    }

    public void log(string text) => Log.Info(text);

    byte[] IPuppetLoader.LoadBytes(string path, string name) => loadBytes(path, name);

    string IPuppetLoader.LoadString(string path, string name) => loadString(path, name);

    PuppetMesh IPuppetLoader.LoadMesh(string path, string name) => loadFlexi2DModel(path, name);

    void IPuppetLoader.LoadTexture(Puppet puppet, int no, string path, string name) => loadTexture(puppet, no, path, name);

    void IPuppetLoader.Log(string text) => log(text);
}
