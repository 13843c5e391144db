namespace Quillfen.World;

public sealed partial class ObjectRenderPartsInfo
{
    /// <summary>
    /// Renderers that change materials together, each remembering a default. Destroyed ones are skipped.
    /// </summary>
    public sealed class RenderPart
    {
        private readonly List<Renderer> renderers = [];
        private readonly List<Material?> defaultMaterials = [];

        public RenderPart(params IEnumerable<Renderer?> members)
        {
            foreach (Renderer? renderer in members)
                AddRenderer(renderer);
        }

        public IReadOnlyList<Renderer> Renderers => renderers;

        /// <summary>
        /// Read from the first renderer and written to all. Writing none empties their material lists.
        /// </summary>
        public Material? SharedMaterial
        {
            get => Present.FirstOrDefault()?.SharedMaterial;
            set
            {
                if (value.IsMissing())
                {
                    SharedMaterials = [];
                    return;
                }

                foreach (Renderer renderer in Present)
                    renderer.SharedMaterial = value;
            }
        }

        /// <summary>Read from the first renderer and written to all. Null without renderers.</summary>
        public IReadOnlyList<Material?>? SharedMaterials
        {
            get => Present.FirstOrDefault()?.SharedMaterials;
            set
            {
                foreach (Renderer renderer in Present)
                    renderer.SharedMaterials = value ?? [];
            }
        }

        /// <summary>The volumes of the meshes' own boxes, at their world scale.</summary>
        public float SumLocalBoundsVolume => Present.Sum(renderer =>
        {
            Vector3 scale = renderer.Transform.LossyScale;
            return renderer.LocalBounds.GetVolume() * scale.X * scale.Y * scale.Z;
        });

        /// <summary>In world space. An empty box at the origin without renderers.</summary>
        public Bounds Bounds
        {
            get
            {
                Bounds union = Present.FirstOrDefault()?.Bounds ?? default;
                foreach (Renderer renderer in Present)
                    union.Encapsulate(renderer.Bounds);
                return union;
            }
        }

        private IEnumerable<Renderer> Present => renderers.Where(renderer => renderer.IsPresent());

        /// <summary>Its present material becomes its default. A missing renderer is ignored.</summary>
        public void AddRenderer(Renderer? renderer)
        {
            if (renderer.IsMissing())
                return;

            renderers.Add(renderer);
            defaultMaterials.Add(renderer.SharedMaterial);
        }

        public void UpdateDefaultMaterials()
        {
            defaultMaterials.Clear();
            defaultMaterials.AddRange(renderers.Select(renderer => renderer.OrNull()?.SharedMaterial));
        }

        /// <summary>Leaves each renderer with its default as its only material.</summary>
        public void RevertToDefaultMaterials()
        {
            for (int i = 0; i < renderers.Count; i++)
            {
                if (renderers[i].OrNull() is not { } renderer)
                    continue;

                int count = defaultMaterials.Count;
                if (i < count)
                    renderer.SharedMaterials = defaultMaterials[i].OrNull() is { } material ? [material] : [];
                else
                    Log.Warning($"Renderer at {i} cannot find default materials, defaultMaterials.Count = {count}");
            }
        }

        public void AddMaterial(Material? material, bool asLast)
        {
            if (material.IsPresent() && SharedMaterials is { } present)
                SharedMaterials = asLast ? [.. present, material] : [material, .. present];
        }

        /// <summary>Removes its first occurrence only.</summary>
        public void RemoveMaterial(Material? material)
        {
            List<Material?> materials = [.. SharedMaterials ?? []];
            if (material.IsPresent() && materials.Remove(material))
                SharedMaterials = materials;
        }

        public void LogInfo() => Log.Info(
            $"{renderers.Count} renderers, {defaultMaterials.Count} Default Materials: "
            + string.Join(", ", defaultMaterials));

        public override string ToString() => string.Join(", ", renderers);
    }
}
