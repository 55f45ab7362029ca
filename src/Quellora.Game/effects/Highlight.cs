using System.Numerics;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Rendering;

namespace Quellora.Game.Effects;

/// <summary>
/// A coloured outline round the object and its children, optionally also where other geometry hides
/// it. While enabled, every renderer of the object draws its own materials followed by this outline's
/// mask and fill copies; the fill is pushed out along smoothed normals, worked out once per mesh (see
/// the partial file beside this one). A tile adds one when it is set up, enables it only while
/// highlighted and removes it when it goes back to the pool.
/// </summary>
public sealed partial class Highlight : Component
{
    /// <summary>How the outline is drawn.</summary>
    public enum Mode
    {
        /// <summary>The ring round the object, also over whatever lies in front of it.</summary>
        OutlineAll = 0,
        /// <summary>The ring only where nothing lies in front of it.</summary>
        OutlineVisible = 1,
        /// <summary>The ring only where something lies in front of it.</summary>
        OutlineHidden = 2,
        /// <summary>The ring everywhere, and the hidden parts of the object filled in its colour.</summary>
        OutlineAndSilhouette = 3,
        /// <summary>No ring; the hidden parts of the object filled in its colour.</summary>
        SilhouetteOnly = 4,
    }

    /// <summary>One list of vectors, so that a list of such lists can be kept with the component.</summary>
    public sealed class ListVector3
    {
        public List<Vector3> data = new();
    }

    /// <summary>Resource names of the two outline materials.</summary>
    public const string MaskResource = "Materials/OutlineMask", FillResource = "Materials/OutlineFill";
    /// <summary>Names of this instance's copies of them.</summary>
    public const string MaskInstanceName = "OutlineMask (Instance)", FillInstanceName = "OutlineFill (Instance)";

    private Mode outlineMode = Mode.OutlineAll;
    private Color outlineColor = Color.White;
    private float outlineWidth = 2f;

    /// <summary>Keep baked smoothed normals with the component (see <see cref="Bake"/>). Default: false.</summary>
    public bool precomputeOutline;
    /// <summary>Meshes whose smoothed normals are baked, parallel to <see cref="bakeValues"/>.</summary>
    public List<Mesh> bakeKeys = new();
    /// <summary>The baked smoothed normals of <see cref="bakeKeys"/>, one vector per vertex.</summary>
    public List<ListVector3> bakeValues = new();
    /// <summary>Every renderer on the object and its children, found when the component is made.</summary>
    public MeshRenderer[] renderers = Array.Empty<MeshRenderer>();
    /// <summary>This instance's copy of the mask material, or null when the resource is missing.</summary>
    public Material? outlineMaskMaterial;
    /// <summary>This instance's copy of the fill material, or null when the resource is missing.</summary>
    public Material? outlineFillMaterial;
    /// <summary>The material properties must be written again.</summary>
    public bool needsUpdate;

    /// <summary>How the outline is drawn. Default: <see cref="Mode.OutlineAll"/>.</summary>
    public Mode OutlineMode
    {
        get => outlineMode;
        set { outlineMode = value; needsUpdate = true; }
    }

    /// <summary>Outline colour. Default: opaque white.</summary>
    public Color OutlineColor
    {
        get => outlineColor;
        set { outlineColor = value; needsUpdate = true; }
    }

    /// <summary>Thickness of the ring, 480ths of the picture's height (see <see cref="OutlineShaders.WidthProperty"/>). Default: 2.</summary>
    public float OutlineWidth
    {
        get => outlineWidth;
        set { outlineWidth = value; needsUpdate = true; }
    }

    /// <summary>Loads the two outline materials, so that a broken resource stops start-up instead of a round.</summary>
    public static void LoadMaterials(Runtime.Core.Engine engine) => OutlineMaterialsCheck.Require(engine);

    protected override void Awake()
    {
        renderers = GameObject.GetComponentsInChildren<MeshRenderer>(includeInactive: true).ToArray();
        outlineMaskMaterial = Copy(MaskResource, MaskInstanceName);
        outlineFillMaterial = Copy(FillResource, FillInstanceName);
        LoadSmoothNormals();
        needsUpdate = true;
    }

    protected override void OnEnable()
    {
        // Written now rather than at the next update, which comes a frame later: the first frame
        // drawn with the outline already shows its colour and width.
        if (needsUpdate) Update();
        foreach (var renderer in renderers)
        {
            var materials = renderer.Materials;
            RemoveOutline(materials);
            if (outlineMaskMaterial != null) materials.Add(outlineMaskMaterial);
            if (outlineFillMaterial != null) materials.Add(outlineFillMaterial);
        }
    }

    protected override void OnDisable()
    {
        foreach (var renderer in renderers) RemoveOutline(renderer.Materials);
    }

    protected override void OnDestroy()
    {
        outlineMaskMaterial = null;
        outlineFillMaterial = null;
    }

    protected override void Update()
    {
        if (!needsUpdate) return;
        needsUpdate = false;
        UpdateMaterialProperties();
    }

    /// <summary>Writes colour, width and depth comparisons of the current mode into the two materials.</summary>
    public void UpdateMaterialProperties()
    {
        var (maskTest, fillTest, ring) = outlineMode switch
        {
            Mode.OutlineVisible => (DepthTest.Always, DepthTest.LessEqual, true),
            Mode.OutlineHidden => (DepthTest.Always, DepthTest.Greater, true),
            Mode.OutlineAndSilhouette => (DepthTest.LessEqual, DepthTest.Always, true),
            Mode.SilhouetteOnly => (DepthTest.LessEqual, DepthTest.Greater, false),
            _ => (DepthTest.Always, DepthTest.Always, true),
        };
        outlineFillMaterial?.SetColor(OutlineShaders.ColorProperty, outlineColor);
        outlineMaskMaterial?.SetFloat(OutlineShaders.DepthTestProperty, (float)maskTest);
        outlineFillMaterial?.SetFloat(OutlineShaders.DepthTestProperty, (float)fillTest);
        outlineFillMaterial?.SetFloat(OutlineShaders.WidthProperty, ring ? outlineWidth : 0f);
    }

    private Material? Copy(string resource, string name)
    {
        var shared = MaterialLibrary.Of(Engine).Load(resource);
        if (shared == null)
        {
            Engine.Log.Error($"Outline material \"{resource}\" is not shipped; {GameObject.Name} shows no outline.");
            return null;
        }
        var copy = shared.Clone();
        copy.Name = name;
        return copy;
    }

    // By reference: another outline's copies on the same renderer stay where they are.
    private void RemoveOutline(List<Material> materials)
    {
        for (int i = materials.Count - 1; i >= 0; i--)
            if (ReferenceEquals(materials[i], outlineMaskMaterial) || ReferenceEquals(materials[i], outlineFillMaterial))
                materials.RemoveAt(i);
    }
}
