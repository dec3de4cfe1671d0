using Silk.NET.OpenGL;

namespace Parapet.Desktop;

/// <summary>
/// Finds the batch for a mesh and a look, sending meshes to the card when first seen and dropping unused ones.
/// </summary>
internal sealed class Batches(GL gl)
{
    private const int FramesBetweenSweeps = 3600;

    private readonly Dictionary<Mesh, Resident> _residents = [];
    private readonly Dictionary<Look, LooseBatch> _loose = [];
    private readonly GpuMesh _looseMesh = new(gl);
    private readonly List<Batch> _filled = [];
    private int _sweptAt;
    private bool _hasNewMeshes;

    public void Add(Mesh mesh, in Look look, in Instance instance, float depth)
    {
        if (!_residents.TryGetValue(mesh, out var resident))
        {
            _residents[mesh] = resident = new Resident(new GpuMesh(gl, mesh));
            _hasNewMeshes = true;
        }

        resident.WasUsed = true;

        var batch = resident.BatchFor(mesh, look);
        if (batch.IsEmpty)
            _filled.Add(batch);
        batch.Add(instance, depth);
    }

    public LooseBatch Loose(in Look look)
    {
        if (!_loose.TryGetValue(look, out var batch))
            _loose[look] = batch = new LooseBatch(_looseMesh, look);
        if (!_filled.Contains(batch))
            _filled.Add(batch);
        return batch;
    }

    /// <summary>Whether meshes have been sent to the card since it was last asked.</summary>
    public bool TakeNewMeshes()
    {
        var had = _hasNewMeshes;
        _hasNewMeshes = false;
        return had;
    }

    /// <summary>What has been added, in drawing order. The caller draws each and clears the list.</summary>
    public List<Batch> Sorted()
    {
        _filled.Sort(static (a, b) => (a.Look.Queue, a.Rank).CompareTo((b.Look.Queue, b.Rank)));
        return _filled;
    }

    public void EndFrame()
    {
        if (Clock.Frame - _sweptAt < FramesBetweenSweeps)
            return;

        _sweptAt = Clock.Frame;
        _loose.Clear();
        foreach (var (mesh, resident) in _residents)
        {
            if (!resident.WasUsed && _residents.Remove(mesh))
                resident.OnCard.Dispose();
            resident.Reset();
        }
    }

    private sealed class Resident(GpuMesh onCard)
    {
        private readonly List<MeshBatch> _batches = [];

        public GpuMesh OnCard => onCard;

        public bool WasUsed { get; set; }

        public MeshBatch BatchFor(Mesh mesh, in Look look)
        {
            foreach (var batch in _batches)
            {
                if (batch.Look == look)
                    return batch;
            }

            _batches.Add(new MeshBatch(mesh, onCard, look));
            return _batches[^1];
        }

        public void Reset()
        {
            WasUsed = false;
            _batches.Clear();
        }
    }
}
