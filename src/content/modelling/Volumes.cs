namespace Towerline.Content;

/// <summary>Short ways to give an object a trigger volume or a sound source.</summary>
public static class Volumes
{
    extension(SceneObject parent)
    {
        /// <summary>A child with a box-shaped trigger volume that senses only these layers.</summary>
        public SceneObject AddVolume(string name, Vector3 centre, Vector3 size, LayerSet? senses = null) =>
            parent.AddVolume(name, centre, new BoxShape { Size = size }, senses);

        /// <summary>A child with a round trigger volume that senses only these layers.</summary>
        public SceneObject AddVolume(string name, Vector3 centre, float radius, LayerSet? senses = null) =>
            parent.AddVolume(name, centre, new SphereShape { Radius = radius }, senses);

        /// <summary>A sound source on a child of its own.</summary>
        public SoundSource AddSound(string name, SoundClip? clip = null, float volume = 1, float range = 0) =>
            parent.AddChild(name).Add(new SoundSource { Clip = clip, Volume = volume, Range = range });

        SceneObject AddVolume(string name, Vector3 centre, Shape shape, LayerSet? senses)
        {
            SceneObject volume = parent.AddChild(name, centre);
            (volume.Layer, shape.IsTrigger, shape.Touches) = (Layers.Ignored, true, senses ?? LayerSet.All);
            volume.Add(shape);
            return volume;
        }
    }
}
