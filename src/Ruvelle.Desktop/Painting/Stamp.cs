using System.Text;
using Ruvelle.Engine.UI;
using SkiaSharp;

namespace Ruvelle.Desktop.Painting;

/// <summary>One letter in one colour. An outline or a shadow is the letter itself, swollen. Lengths are pixels.</summary>
internal readonly record struct Stamp(Rune Letter, FontWeight Weight, float Size, float Swell, SKColor Color);
