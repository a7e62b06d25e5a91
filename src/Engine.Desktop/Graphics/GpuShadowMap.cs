namespace Engine.Desktop;

/// <summary>The two layers of a shadow map on the graphics card.</summary>
internal sealed class GpuShadowMap : IDisposable
{
    public GpuDepths Still { get; } = new(ShadowMap.Side, ShadowMap.Side, compares: true);
    public GpuDepths Moving { get; } = new(ShadowMap.Side, ShadowMap.Side, compares: true);

    public void Dispose()
    {
        Still.Dispose();
        Moving.Dispose();
    }
}
