namespace Tautline.Content.Figures;

/// <summary>Builds models into the scene, inside a recipe.</summary>
public static class FigureTemplates
{
    /// <summary>Adds a child with the model's bones, points, renderer, animator, switched-off ragdoll and shadow.</summary>
    public static Figure AddFigure(this GameObject owner, string modelName)
    {
        var (model, clips) = (FigureAssets.ModelOf(modelName), FigureAssets.ClipsOf(modelName));
        Figure? figure = null;
        owner.AddChild(modelName, self => figure = new Figure(self, model, clips));
        return figure!;
    }

    /// <summary>Adds a child that shows a model without bones. The model's points are children of that child.</summary>
    public static MeshRenderer AddProp(this GameObject owner, string modelName) => owner.AddChild(modelName).ShowModel(modelName);

    /// <summary>As <see cref="AddProp"/>, on the object itself.</summary>
    public static MeshRenderer ShowModel(this GameObject self, string modelName)
    {
        var model = FigureAssets.ModelOf(modelName);
        foreach (var (name, point) in model.Points)
        {
            self.AddChild(name).Transform.SetLocalPose(point.Position, point.Rotation, Vector3.One);
        }

        return self.Add(new MeshRenderer { Mesh = model.Mesh, Material = model.Material });
    }
}
