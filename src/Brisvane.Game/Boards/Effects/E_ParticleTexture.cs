namespace Brisvane.Game.Boards;

/// <summary>An effect whose last emitter throws one picture out of a list, such as the creature that was set free.</summary>
public sealed class E_ParticleTexture(E_Particle effect, string[] List_Texture) : Component
{
    public E_Particle Effect => effect;

    private ParticleEmitter particle => effect.List_PTC_Info[^1].List_Particle[^1];

    public void SetTexture(int index) => particle.Pictures = [List_Texture[index]];
}
