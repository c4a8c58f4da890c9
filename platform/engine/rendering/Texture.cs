/*
 * Ties the .png extension to an asset type that adds no members to FileAsset.
 */
namespace Engine;

[FileExtension(".png")]
public sealed class Texture : FileAsset;
