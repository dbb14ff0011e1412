namespace Tidekeep.Engine;

/// <summary>Treats the shapes of a jointed model as one thing, with one material per part.</summary>
public sealed class ModelRenderer : Component
{
    private Shape[] Parts => field ??= [.. Object.Tree().OfType<Shape>()];

    public Material[] Materials
    {
        get => Array.ConvertAll(Parts, part => part.Material);
        set
        {
            for (var i = 0; i < Parts.Length; i++)
                Parts[i].Material = value[i];
        }
    }
}
