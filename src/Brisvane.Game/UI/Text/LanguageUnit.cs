namespace Brisvane.Game.UI;

/// <summary>Marks a button with the language that it chooses.</summary>
public sealed class LanguageUnit(Language language) : Component
{
    public Language m_Language { get; } = language;
}
