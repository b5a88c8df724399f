[assembly: Wreckridge.Tests.OwnAmbient]
