using System;
using Engine.Maths;

namespace Kestavel.Core.DataAssets.Models;

/// <summary>A data asset holding one colour.</summary>
[Obsolete("TO REPLACE BY HOLDER")]
public class ColorDataAsset : UDataAsset<Color>
{
}
