namespace Pellumar.Platform;

/// <summary>Finding things in the active scene, and changing it. A change takes place between two frames.</summary>
public static class Scenes
{
    public static Scene Active => Stage.Current.MainScene;

    /// <summary>The first active object of that name in the active scene.</summary>
    public static SceneObject? Find(string name) => Active.Find(name);

    public static void Load(string name) => LoadInBackground(name).AllowActivation = true;

    /// <summary>Gets a scene ready while the present one runs on, until <see cref="SceneLoad.AllowActivation"/> is set.</summary>
    public static SceneLoad LoadInBackground(string name) => Stage.Current.BeginLoad(name);
}
