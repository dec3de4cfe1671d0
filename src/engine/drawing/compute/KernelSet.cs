namespace Parapet.Engine;

/// <summary>A set of kernels. OpenGL 3.3 has no compute stage, so they run on the processor.</summary>
public sealed class KernelSet(params ComputeKernel[] kernels) : Asset
{
    public ComputeKernel FindKernel(string name) => kernels.First(kernel => kernel.Name == name);
}

/// <summary>The numbers, buffers and textures of one dispatch, by name.</summary>
public sealed class ComputeArguments : Dictionary<string, object>;

/// <summary>
/// Work for one cell of a grid. The grid is made of whole groups, so the work must mind its own edges.
/// </summary>
public sealed record ComputeKernel(
    string Name, int GroupWidth, int GroupHeight, Action<ComputeArguments, int, int> Work)
{
    public void Dispatch(int groupsAcross, int groupsDown, ComputeArguments arguments)
    {
        for (var y = 0; y < groupsDown * GroupHeight; y++)
        {
            for (var x = 0; x < groupsAcross * GroupWidth; x++)
                Work(arguments, x, y);
        }
    }
}
