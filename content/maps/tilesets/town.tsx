<?xml version="1.0" encoding="UTF-8"?>
<tileset version="1.10" tiledversion="1.10.2" name="town" tilewidth="24" tileheight="24" tilecount="80" columns="8">
 <image source="../../../build/assets/TileSets/town.png" width="192" height="240"/>
 <tile id="0" type="grass0">
 </tile>
 <tile id="1" type="grass1">
 </tile>
 <tile id="2" type="grass2">
 </tile>
 <tile id="3" type="meadow">
 </tile>
 <tile id="8" type="path">
  <properties>
   <property name="kind" value="auto"/>
   <property name="terrain" value="path"/>
  </properties>
 </tile>
 <tile id="13" type="water">
  <properties>
   <property name="kind" value="auto"/>
   <property name="collision" value="block"/>
   <property name="terrain" value="water"/>
  </properties>
  <animation>
   <frame tileid="13" duration="400"/>
   <frame tileid="18" duration="400"/>
   <frame tileid="23" duration="400"/>
  </animation>
 </tile>
 <tile id="28" type="cliff">
  <properties>
   <property name="kind" value="auto"/>
   <property name="collision" value="block"/>
   <property name="terrain" value="cliff"/>
  </properties>
 </tile>
 <tile id="33" type="paving">
  <properties>
   <property name="kind" value="auto"/>
   <property name="terrain" value="paving"/>
  </properties>
 </tile>
 <tile id="38" type="roof">
  <properties>
   <property name="kind" value="auto"/>
   <property name="collision" value="block"/>
   <property name="terrain" value="roof"/>
  </properties>
 </tile>
 <tile id="43" type="roof_slate">
  <properties>
   <property name="kind" value="auto"/>
   <property name="collision" value="block"/>
   <property name="terrain" value="slate"/>
  </properties>
 </tile>
 <tile id="44" type="wall">
  <properties>
   <property name="collision" value="wall"/>
  </properties>
 </tile>
 <tile id="45" type="wall_left">
  <properties>
   <property name="collision" value="wall"/>
  </properties>
 </tile>
 <tile id="46" type="wall_right">
  <properties>
   <property name="collision" value="wall"/>
  </properties>
 </tile>
 <tile id="47" type="window">
  <properties>
   <property name="collision" value="wall"/>
  </properties>
 </tile>
 <tile id="48" type="door">
  <properties>
   <property name="terrain" value="path"/>
  </properties>
 </tile>
 <tile id="49" type="chimney">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="50" type="tree_0">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="51" type="tree_1">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="52" type="tree_2">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="53" type="tree_3">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="54" type="tree_blossom_0">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="55" type="tree_blossom_1">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="56" type="tree_blossom_2">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="57" type="tree_blossom_3">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="58" type="bush">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="59" type="flowers_rose">
 </tile>
 <tile id="60" type="flowers_gold">
 </tile>
 <tile id="61" type="tall_grass">
 </tile>
 <tile id="62" type="fence">
  <properties>
   <property name="collision" value="fence"/>
  </properties>
 </tile>
 <tile id="63" type="fence_left">
  <properties>
   <property name="collision" value="fence"/>
  </properties>
 </tile>
 <tile id="64" type="fence_right">
  <properties>
   <property name="collision" value="fence"/>
  </properties>
 </tile>
 <tile id="65" type="bridge">
  <properties>
   <property name="terrain" value="water"/>
  </properties>
 </tile>
 <tile id="66" type="lily">
 </tile>
 <tile id="67" type="well">
  <properties>
   <property name="collision" value="block"/>
   <property name="terrain" value="paving"/>
  </properties>
 </tile>
 <tile id="68" type="lamp_0">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="69" type="lamp_1">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="70" type="sign">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="71" type="barrel">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="72" type="crate">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="73" type="planter">
  <properties>
   <property name="collision" value="block"/>
   <property name="terrain" value="paving"/>
  </properties>
 </tile>
</tileset>
