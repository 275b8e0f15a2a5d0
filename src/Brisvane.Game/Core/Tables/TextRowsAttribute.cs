namespace Brisvane.Game.Core;

/// <summary>Marks a <see cref="TextId"/> as the first of several rows that the game reaches by adding to it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TextRowsAttribute(int count) : Attribute
{
    public int Count => count;
}
