/*
 * Collects named assets in memory, builds them into a content tree on disk and starts an asset
 * system over that tree inside a test loop. A test picks a factory, chains the Add-style calls,
 * then calls Start, which packs the entries through the nested generator and registers a loader
 * per type name. Async loads are driven to their end with Finish. Disposing ends the loop first
 * and then frees what it was using.
 */
using System.IO.Compression;
using System.Text;
using VRMorvane.Chara;
using VRMorvane.Content;
using VRMorvane.Data;
using VRMorvane.Platform.Tests;
using VRMorvane.Platform.Tests.Rendering;
using VRMorvane.Tests.Content;

namespace VRMorvane.Tests.Chara.Custom;

/// <summary>
/// A test loop with an asset system over a tree of customisation assets that a test declares: pictures, texts and
/// record archives made in code. With <see cref="WithGpu"/> the loop also has a graphics device on the shared GL
/// context, so combined textures are really drawn.
/// </summary>
internal sealed class CustomAssets : IDisposable
{
    private readonly ContentTrees _trees = new();
    /// <summary>
    /// Keyed by asset key, so adding a key again replaces its type and bytes. Start builds from
    /// this dictionary, so entries have to be added before it.
    /// </summary>
    private readonly Dictionary<string, (string Type, byte[] Bytes)> _assets = new(StringComparer.Ordinal);
    private readonly GlContext.Lease? _gl;
    private readonly WebClient _web = new();

    private CustomAssets(bool gpu)
    {
        if (gpu)
        {
            // The lease is kept in a field because the device created from it needs the context
            // for as long as the loop lives.
            _gl = GlContext.Use();
            Loop.Loop.Provide(GraphicsDevice.Create(_gl.Value.Gl, _gl.Value.Skia));
        }
        // Only warnings are gathered here; errors are read through the loop's own TakeErrors.
        Loop.Loop.Logged += entry =>
        {
            if (entry.Level == LogLevel.Warning)
                Warnings.Add(entry.Message);
        };
    }

    public static CustomAssets WithGpu() => new(gpu: true);

    public static CustomAssets WithoutGpu() => new(gpu: false);

    public TestLoop Loop { get; } = new();

    public List<string> Warnings { get; } = [];

    public AssetSystem? Assets { get; private set; }

    public CustomAssets Add(string key, string type, byte[] bytes)
    {
        _assets[key] = (type, bytes);
        return this;
    }

    /// <summary>
    /// The type name chooses the loader registered in Start: Texture2D entries go through
    /// DecodeForDrawing, and Thumbnail's Texture entries through Texture.FromPng. The same PNG
    /// under the wrong type would come back as the other class.
    /// </summary>
    public CustomAssets Picture(string key, Texture2D picture) => Add(key, nameof(Texture2D), picture.EncodeToPNG());

    public CustomAssets Thumbnail(string key, Texture2D picture) => Add(key, nameof(Texture), picture.EncodeToPNG());

    public CustomAssets Text(string key, string text) => Add(key, nameof(TextAsset), Encoding.UTF8.GetBytes(text));

    /// <summary>A record archive: the fields as JSON, and the named files beside them.</summary>
    public CustomAssets Record(string key, string type, string json, params (string Name, byte[] Bytes)[] files) =>
        Add(key, type, Archive(json, files));

    public static byte[] Archive(string json, params (string Name, byte[] Bytes)[] files)
    {
        using var memory = new MemoryStream();
        // The inner block closes the zip before the bytes are taken, since the archive's directory
        // is only written on dispose. leaveOpen keeps the memory stream usable afterwards.
        using (var zip = new ZipArchive(memory, ZipArchiveMode.Create, leaveOpen: true))
        {
            // The JSON goes in first as record.json, and the other names must match the strings
            // that its fields hold.
            foreach (var (name, bytes) in files.Prepend(("record.json", Encoding.UTF8.GetBytes(json))))
            {
                using var stream = zip.CreateEntry(name).Open();
                stream.Write(bytes);
            }
        }
        return memory.ToArray();
    }

    /// <summary>Builds the tree and starts the asset system over it, with the game's loaders.</summary>
    public AssetSystem Start()
    {
        var result = _trees.Build(_trees.Out("shipped"), "1.0.0", [new Generator(_assets)], validators: []);
        // A failed build stops the test here with the builder's own messages, instead of as a
        // missing asset later on.
        Assert.True(result.Succeeded, string.Join('\n', result.Errors));
        var assets = Loop.Loop.Provide(
            new AssetSystem(
                new AssetSettings
                {
                    ShippedFolder = _trees.Out("shipped"),
                    CacheFolder = Path.Combine(_trees.Root, "cache"),
                },
                _web
            )
        );
        assets.RegisterLoader((bytes, key) => Texture.FromPng(bytes, key), nameof(Texture));
        assets.RegisterLoader((bytes, key) => Texture2D.DecodeForDrawing(bytes, key), nameof(Texture2D));
        assets.RegisterLoader(Eye.FromBytes, Eye.TypeName);
        assets.RegisterLoader(FaceFeature.FromBytes, FaceFeature.TypeName);
        assets.RegisterLoader(SkinColor.FromBytes, SkinColor.TypeName);
        return Assets = assets;
    }

    public void Finish(Task task) => Loop.Finish(task);

    public T Finish<T>(Task<T> task) => Loop.Finish(task);

    public void Dispose()
    {
        try
        {
            // The loop goes first because its systems still use the GL context, the web client and
            // the folders. The finally block frees those even when the loop's own disposal throws.
            Loop.Dispose();
        }
        finally
        {
            _gl?.Dispose();
            _web.Dispose();
            _trees.Dispose();
        }
    }

    private sealed class Generator(Dictionary<string, (string Type, byte[] Bytes)> assets) : IContentGenerator
    {
        public void Declare(GeneratorPlan plan)
        {
            // File names are only running numbers, so Declare and Write must walk the same
            // unchanged dictionary in the same order. With two assets, the first is declared and
            // written as 0.bin and the second as 1.bin.
            var bundle = plan.Bundle("custom");
            var i = 0;
            foreach (var (key, (type, _)) in assets)
                bundle.Asset(key, type, $"{i++}.bin");
        }

        public void Write(BundleWriter bundle)
        {
            var i = 0;
            foreach (var (_, (_, bytes)) in assets)
                bundle.Add($"{i++}.bin", bytes);
        }
    }
}
